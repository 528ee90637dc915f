/*
 * Plays battles through the running client, mostly by its own buttons, and holds what is shown
 * against the battle model and the player's profile. A test starts a Game, enters a battle, then
 * plays rounds or breaks into them and checks the result or what is left on screen. Whether a game
 * runs is static state in GameLoop, so a game is normally held by a using; two tests cover games
 * that no using holds. The full-length test also compares field and model after its rounds,
 * through AssertTheFieldShowsTheModel.
 */
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests.Client;

public sealed class WholeBattleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_player_on_either_side_can_fight_to_a_win_and_go_home(int peerId)
    {
        // The bot is an even match, so it may take a few battles.
        using var game = Game.Start(new GameSetup { PeerId = peerId });
        // Select is lazy, so a battle is fought only when Contains asks for the next result, and
        // the first victory ends the search. Twenty battles without one fail the test.
        Assert.Contains(BattleResultType.Victory, Enumerable.Range(0, 20).Select(_ => Fight()));

        BattleResultType Fight()
        {
            // Read before the battle, because the same profile lives on through all the battles of
            // this game and the prize is judged as a gain.
            var goblets = game.Profile.Data.Inventory.Goblets;
            game.EnterBattle();
            Assert.Equal(peerId, game.Resolve<BattleFlow>().MyPeerId);
            // The player's heroes must start in the left half of the screen whether the peer is 1
            // or 2.
            Assert.All(game.MyHeroes, hero => Assert.True(game.ScreenPointOf(hero.Model.Position).X < Screen.Size.X / 2));

            var result = game.PlayToTheEnd(_ => AssertTheFieldShowsTheModel(game.PlayRound()));
            // Together these two lines also settle a tie: it is neither victory nor defeat, so
            // both counts must then be zero.
            Assert.Equal(result == BattleResultType.Victory, game.Battle.MyAliveHeroes.Count > 0);
            Assert.Equal(result == BattleResultType.Defeat, game.Enemies.Count > 0);
            game.LeaveBattle();
            if (result == BattleResultType.Victory) Assert.True(game.Profile.Data.Inventory.Goblets > goblets);
            return result;
        }
    }

    /// <summary>As in <c>using var game = Game.Start().EnterBattle()</c>, where a failure comes before the <c>using</c> holds the game.</summary>
    [Fact]
    public void A_battle_that_does_not_come_ends_its_game_so_that_the_next_can_start()
    {
        // Start has succeeded when EnterBattle throws, so the caller never receives the game and
        // cannot dispose of it. EnterBattle has to end it itself.
        Assert.Throws<TimeoutException>(() => Impatient(Game.Start()).EnterBattle());

        Assert.False(GameLoop.IsRunning, "The game that waited in vain for its battle is still running.");
        using var next = Game.Start();

        static Game Impatient(Game game)
        {
            // Too short a wait for a battle to come, which forces the timeout.
            game.GamePatience = 0.1;
            return game;
        }
    }

    /// <summary>As in <c>using var game = Game.Start().OpenShop(page)</c>, where a step that ends no game fails before the using.</summary>
    [Fact]
    public void A_game_that_a_failed_step_leaves_running_is_ended_once_its_test_is_over()
    {
        // Held without a using on purpose of the check below: disposing of the game here would
        // leave nothing for the attribute to end.
        var game = Game.Start();
        game.Patience = TimeSpan.Zero;
        Assert.Throws<TimeoutException>(() => game.Click("Nowhere"));
        // The failed click must not have ended the game, or the last assertion would prove
        // nothing.
        Assert.True(GameLoop.IsRunning);

        var test = typeof(WholeBattleTests).GetMethod(nameof(A_game_that_a_failed_step_leaves_running_is_ended_once_its_test_is_over))!;
        // Calls by hand the hook that the test framework runs after a test. Single also demands
        // that the assembly carries the attribute exactly once, and the null shows that After must
        // manage without its second argument.
        Assert.Single(test.DeclaringType!.Assembly.GetCustomAttributes<EndsLeftGameAttribute>()).After(test, null!);
        Assert.False(GameLoop.IsRunning, "The game that its test left running is still running.");
    }

    [Fact]
    public void A_result_waits_for_the_deaths_of_the_last_round()
    {
        // With these heroes and this seed, the last blows land late: Morkus's death blast kills on after he has fallen.
        const int Morkus = 2, Ashton = 3, Petal = 0;
        using var game = Game.Start(new GameSetup
        {
            Profile = Profiles.Legend + (profile => profile.Data.Inventory.Slots = [new Slot { Heroes = [Morkus, Ashton, Petal] }]),
        });
        for (var battle = 0; battle < 3; battle++)
        {
            game.EnterBattle().PlayToTheEnd();
            // A hero whose model is dead but who is still listed as alive here would mean that the
            // result came up before that death was played out.
            Assert.DoesNotContain(game.Battle.AliveHeroes.Values, hero => hero.Model.IsDead());
            game.LeaveBattle();
        }
    }

    [Fact]
    public void A_battle_that_ends_during_a_replay_shows_its_result_once_the_replay_is_over()
    {
        using var game = Game.Start().EnterBattle();
        // An indicator over a hero is the sign that the replay is under way, so the battle is
        // ended in the middle of it.
        game.PlanRound().ConfirmTurn().RunUntil(game.Shows<HeroIndicator>);

        // As when the opponent leaves.
        game.Resolve<BattleFlow>().GameOver(peerId: -1);
        game.Run(0);
        Assert.Null(game.Result);

        // Taken while the replay is still going, so that the check after the result is made on
        // this very replay.
        var replay = game.Resolve<BattleInfoDispatcher>().Replay;
        game.RunUntil(() => game.Result != null);
        Assert.True(replay.IsCompleted);
    }

    [Fact]
    public void A_surrender_is_a_defeat()
    {
        using var game = Game.Start().EnterBattle().PlayRound();
        game.Click("Menu").Click("Surrender").RunUntil(() => game.Result != null);

        Assert.Equal(BattleResultType.Defeat, game.Result);
        game.LeaveBattle();
    }

    [Fact]
    public void A_tie_that_is_declared_while_the_settings_are_open_is_shown_over_them()
    {
        using var game = Game.Start().EnterBattle();
        game.Click("Menu").Click("Settings");
        // The tie must find the settings already open, so wait for them before declaring it.
        game.WaitFor<SettingsScreen>();

        game.Resolve<BattleFlow>().GameOver(peerId: -1);
        // FindAll may also return buttons that cannot be clicked, so finding an Exit is not
        // enough: one must be reachable although the settings were open.
        game.RunUntil(() => UiDriver.FindAll("Exit").Any(UiDriver.IsReachable));

        Assert.Equal(BattleResultType.Tie, game.Result);
        game.RunUntil(() => !game.Shows<SettingsScreen>());
    }

    [Fact]
    public void A_turn_that_runs_out_is_dropped_and_nothing_can_be_planned_during_its_replay()
    {
        using var game = Game.Start().EnterBattle();
        // The plan is kept from the start because the same object is asked again after the phase
        // has changed.
        var (hero, plan) = (game.MyHeroes[0], game.MyHeroes[0].Handler.SelectingPosState!);
        game.Select(hero).ClickCell(hero.Model.Position + new Vector3Int(0, 1, 0));
        Assert.True(plan.TargetPosIsSet);

        // Nothing confirms the turn, so this phase can only come by the time running out.
        game.RunUntil(() => game.BattleInfo.CurrentBattlePhase == BattlePhase.PlayingTurns);
        Assert.Empty(hero.Model.MovesData);
        Assert.False(plan.TargetPosIsSet);
        Assert.DoesNotContain(UiDriver.FindAll("EndTurn/Confirm"), UiDriver.IsReachable);

        game.Select(hero);
        Assert.IsType<SelectingHeroVisualState>(game.Battle.SelectedState);
        // Goes past the button, which is out of reach by now, to show that the confirmation itself
        // sends nothing to the backend during a replay.
        game.Battle.ConfirmHeroesActions();
        Assert.False(game.Backend.Battle!.BattleGameEventsManager.AvailableEvents());

        game.WatchRound().PlayRound();
        // The dropped turn was round 1 and the one played here round 2, so the battle now stands
        // in round 3.
        Assert.Equal(3, game.BattleInfo.Round);
    }

    /// <summary>
    /// With 0 the connection returns while the replay is still fresh; with 40 the cut-off game
    /// first runs on for that long.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void After_a_connection_cut_in_mid_replay_the_next_battle_plays(float secondsBeforeReconnecting)
    {
        using var game = Game.Start().EnterBattle().PlayRound();
        game.PlanRound().ConfirmTurn().RunUntil(game.Shows<HeroIndicator>);

        game.CutConnection().Run(secondsBeforeReconnecting);
        game.Reconnect().RunUntilMeta();

        // A hero view that still holds a model would be a leftover of the battle that was cut off.
        Assert.DoesNotContain(game.All<HeroView>(), view => view.Model != null);
        // The cut came in round 2. One round played in a new battle leads from 1 to 2, so a higher
        // number would mean that the old count was carried over.
        Assert.Equal(2, game.EnterBattle().PlayRound().BattleInfo.Round);
    }

    [Fact]
    public void A_view_that_fails_in_the_replay_costs_a_log_line_and_not_the_battle()
    {
        using var game = Game.Start().EnterBattle();
        game.Log.Expect(nameof(ArgumentOutOfRangeException));
        // Move is an action for heroes, and here it is given to the view of a cell, which makes
        // the event throw when it is played.
        game.Battle.ScheduleViewEvent(new ViewEvent(game.All<HexView>().First(), HeroAction.Move));

        game.PlayRound().PlayRound();

        Assert.Single(game.Log.Errors);
        Assert.Equal(3, game.BattleInfo.Round);
    }

    [Fact]
    public void A_battle_that_cannot_load_offers_to_start_again()
    {
        using var game = Game.Start();
        game.Log.Expect(nameof(BattleHud));

        // The HUD cannot load without it.
        var anchor = game.WaitFor<PopupAnchor>();
        game.Click("Play");
        // The order matters: the anchor goes after the click has set the battle off, but before
        // the HUD has loaded.
        anchor.Remove();
        game.WaitFor<OneButtonServicePopup>();
        // Without an anchor in its old place the new start would fail as the first did.
        anchor.Object.Add(new PopupAnchor(anchor.Object.Get<Canvas>(), anchor.Object.Find("SafeArea")!.Rect));
        game.Reconnect().RunUntilMeta();
    }

    [Fact]
    public void A_result_that_the_settings_opened_over_can_still_be_left()
    {
        using var game = Game.Start().EnterBattle();
        game.Click("Menu").Click("Surrender").RunUntil(() => game.Result != null);

        game.Resolve<PopupService>().OpenPopup<SettingsScreen>(new SettingsScreen.Data()).Forget();
        // Back has to close only the settings, since LeaveBattle still needs the result beneath
        // them.
        game.Click("Back");

        game.LeaveBattle();
    }

    [Fact]
    public void A_second_snapshot_builds_no_second_field()
    {
        using var game = Game.Start().EnterBattle();
        game.Log.Expect("second snapshot");

        // EnterBattle has already built the field, so handing over the same model again plays the
        // part of a repeated snapshot.
        game.Resolve<BattleFlow>().InitializeBField(game.Field.FieldModel);
        game.Run(0);

        Assert.Single(game.All<BattleFieldProvider>());
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void Analytics_hear_of_the_match_and_of_each_round_with_damage_filed_as_damage()
    {
        using var game = Game.Start().EnterBattle().PlayRound().PlayRound().PlayRound();
        // The game is still running here, so the journal must reach the disk as it goes and not
        // only at the end. Each line is a JSON object of its own.
        var entries = File.ReadAllLines(DataFolder.Current.PathOf(AnalyticsJournal.FileName)).Select(JObject.Parse).ToList();
        // Gathers the values of all entries under their field names, so one name may hold repeats;
        // hence the Distinct calls below.
        var fields = entries.SelectMany(entry => entry["data"]!.Children<JProperty>())
            .ToLookup(field => field.Name, field => $"{field.Value}");

        // The inner quotes belong to the value: the field holds JSON text within a string, and
        // printing the token strips only the outer pair.
        Assert.Equal("\"BOT\"", fields["player2_id"].Distinct().Single());
        Assert.Equal(["1", "2", "3"], fields["round"].Distinct());
        Assert.NotEmpty(fields["dealt_actives_dmg"]);
        // Damage is written as a negative change, so a minus must appear in the damage fields and
        // must not appear among the heals.
        Assert.All(fields["dealt_actives_dmg"].Concat(fields["received_actives_dmg"]), changes => Assert.Contains("\"Value\":-", changes));
        Assert.DoesNotContain(fields["dealt_actives_heal"], changes => changes.Contains("\"Value\":-"));
    }

    private static void AssertTheFieldShowsTheModel(Game game)
    {
        // Falls and deaths outlast the replay a little.
        game.Run(2);
        // This list keeps the fallen as well, so the check works both ways: the living are listed
        // as alive and the dead are not.
        foreach (var hero in game.Battle.AllRefHeroes.Values)
        {
            Assert.Equal(!hero.Model.IsDead(), game.Battle.AliveHeroes.ContainsKey(hero.Model.EssenceId));
            // The plate over the hero's head reads what its panel reads.
            Assert.Equal(hero.Model.IsDead() ? 0 : (float)hero.Model.HP / hero.Model.MaxHP, hero.Handler.View!.ShownHealth, 0.001f);
            // Position is compared only for a body that is shown, and not under AzurUlt, where
            // view and model are allowed to differ.
            if (hero.Handler.View!.Object is { Active: true } body && !hero.Model.HasStatus(HeroStatusType.AzurUlt))
                Assert.Equal(hero.Model.Position, game.Field.ConvertToGridPos(body.Position).FromEngine());
        }

        // A cell has objects for two looks only. If neither is active it counts as fallen, so a
        // fallen cell must hide both.
        Assert.All(game.All<HexView>(), cell => Assert.Equal(cell.Model.Status,
            cell.Normal.Object.Active ? BCellStatus.Normal : cell.Broken.Object.Active ? BCellStatus.Broken : BCellStatus.Fallen));
    }
}

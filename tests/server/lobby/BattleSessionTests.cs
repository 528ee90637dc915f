/*
 * Takes clients through search, battle and result against a real server, and checks what is booked
 * in their profiles. Veteran logs in a player past the tutorial, Search queues clients one after
 * another, StartDuel brings two of them to round one, and Exit returns to the menus. Time in the
 * server and the clients comes from the fake clock, so a search or a loading limit runs out only
 * when a test advances it. Most checks read the client's mirrored profile, which is current only
 * after an answer has arrived.
 */
namespace Vantorel.Tests.Server;

public sealed class BattleSessionTests : ServerTest
{
    /// <summary>
    /// Advancing the clock by this much ends a lone player's wait, and a bot takes the empty place.
    /// </summary>
    private static readonly TimeSpan LongerThanASearch = TimeSpan.FromSeconds(10);

    // Each with the cause that its refusal gives, in one line though call 99's has an exception's message of two lines behind it. A
    // refused stream hands none of its calls on: the battle ends with the connection, not with the surrender before the stray byte.
    private static readonly Dictionary<string, (byte[] Frame, string Cause)> BadCalls = new()
    {
        ["sends a call that no battle has"] = (Convert.FromHexString("0000000D" + "01" + "00" + "0001" + "00" + "00000063"),
            "The player's calls cannot be read: Not a battle call. Actual value was 99."),
        ["sends a surrender with a byte after it"] = (Convert.FromHexString("0000000E" + "01" + "00" + "0001" + "00" + "00000006" + "00"),
            "The player's stream has 1 bytes after its last call."),
    };

    [Fact]
    public void Two_players_meet_and_fight_to_the_end_and_each_result_is_booked_once()
    {
        var (one, other) = StartDuel();
        ScreenlessClient[] both = [one, other];
        Assert.Equal(one.Core.Battle!.BattleId, other.Core.Battle!.BattleId);

        // Nobody lifts a finger, so the falling cells decide it.
        while (one.Winner is null)
        {
            // Taken before the calls, so that the wait below can tell when both mirrors have moved
            // on. Without that wait the loop could answer the same phase twice.
            var before = (one.Battle!.Round, one.Battle.CurrentBattlePhase);
            foreach (var calls in both.Select(client => client.Calls))
            {
                if (before.CurrentBattlePhase == BattlePhase.MakingPlayerTurnDecisions) calls.ObtainCallServerConfirmPreparingPhase();
                else calls.ObtainCallServerEndPhaseAnimation();
            }

            RunUntil(() => both.All(client => (client.Battle!.Round, client.Battle.CurrentBattlePhase) != before));
            // Lets the server handle all that both have sent before the next phase is answered.
            Array.ForEach(both, Settle);
        }

        Assert.Equal(one.Winner, other.Winner);
        foreach (var client in both)
        {
            // Read before Exit, because the return to the menus clears Winner and ends the battle
            // state.
            var (winner, me) = (client.Winner, client.Core.Battle!.MyPeerId);
            Exit(client);
            // A winner of -1 is a draw. Exactly one of the three counters may be 1, though Exit
            // sends its request twice.
            Assert.Equal(winner == me ? (1, 0, 0) : winner == -1 ? (0, 1, 0) : (0, 0, 1), Record(client));
        }
    }

    [Theory]
    [InlineData("drops")]
    [InlineData("exits")]
    [InlineData("surrenders")]
    [InlineData("sends a call that is the server's")]
    [InlineData("sends a call that no battle has")]
    [InlineData("sends a surrender with a byte after it")]
    public void The_other_wins_when_a_player(string quits)
    {
        var (stayer, quitter) = StartDuel();
        // For a way of quitting that is not in BadCalls this is a default tuple, whose Frame and
        // Cause are both null.
        var bad = BadCalls.GetValueOrDefault(quits);

        // The last branch serves the call that is the server's: the quitter declares itself the
        // winner, and must lose for it. A new case without a branch of its own would fall through
        // to there.
        if (quits == "drops") quitter.Dispose();
        else if (quits == "exits") quitter.Sender.SendExitBattle();
        else if (quits == "surrenders") quitter.Calls.ObtainCallServerSurrender();
        else if (bad.Frame is not null) quitter.Core.B.Connector.Tcp!.Send(bad.Frame, 0, bad.Frame.Length);
        else quitter.Calls.ObtainCallGameOver(quitter.Core.Battle!.MyPeerId);
        RunUntil(() => stayer.Winner is not null);
        Assert.Equal(stayer.Core.Battle!.MyPeerId, stayer.Winner);
        Assert.All(Log.Warnings, line => Assert.DoesNotContain('\n', line));
        if (bad.Cause is { } cause)
            Assert.Single(Log.Warnings, line => line.EndsWith($"is closed: refused: {cause}", StringComparison.Ordinal));

        // Neither has to go back to the menus for the result to be kept.
        Stop();
        // These logins start a new server on the same folder, so they see only what was stored.
        var (winner, loser) = (LogIn("one"), LogIn("other"));
        // Both began with 10 goblets: the winner gains 18 and the loser drops 5.
        Assert.Equal((28, (1, 0, 0)), (winner.Inventory.Goblets, Record(winner)));
        Assert.Equal((5, (0, 0, 1)), (loser.Inventory.Goblets, Record(loser)));
        Assert.True(winner.Core.Profile.MinimalInfo.Rating > loser.Core.Profile.MinimalInfo.Rating);
        // Both profiles began alike, so the one box more is the winner's reward.
        Assert.Equal(loser.Inventory.LootBoxes.Count + 1, winner.Inventory.LootBoxes.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nobody_is_left_waiting_for_an_opponent_who_never_loads(bool opponentDrops)
    {
        var (waiter, absent) = (Veteran("one"), Veteran("other"));
        // Must come before the search, or the battle could load in the first tick after it starts.
        absent.LoadsBattles = false;
        Search(waiter, absent);
        RunUntil(() => waiter.State == ClientStateType.Battle && absent.State == ClientStateType.Battle);
        // Makes sure that the server has handled everything the waiting player sent before the
        // other drops out or the time runs out.
        Settle(waiter);

        if (opponentDrops) absent.Dispose();
        else Clock.Advance(TimeSpan.FromMinutes(10));

        RunUntil(() => waiter.Winner is not null);
        Assert.Equal(waiter.Core.Battle!.MyPeerId, waiter.Winner);
    }

    [Fact]
    public void A_player_who_stays_alone_gets_a_bot_and_a_short_team_is_completed()
    {
        // With its chosen team emptied, the player can bring three heroes only if the server fills
        // the team up.
        var client = Veteran("one", inventory => inventory.Slots[0].Heroes.Clear());
        Search(client);
        Settle(client);
        // The clock has stood still, so the search cannot have ended yet.
        Assert.Equal(ClientStateType.MatchMaking, client.State);

        Clock.Advance(LongerThanASearch);

        RunUntil(() => client.Battle?.Round == 1);
        // Three heroes a side: the emptied team was filled and the bot brought its own.
        Assert.Equal(6, client.Battle!.AllRefHeroes.Count);
        Assert.Single(client.World!.All<BattlePlayer>(), player => player.IsBot);
    }

    [Fact]
    public void A_cancelled_search_finds_nobody_and_delivers_what_was_held_back()
    {
        var client = Veteran("one");
        Search(client);
        client.Sender.SendChangeAvatar(1);
        Settle(client);
        client.Sender.SendChangeAvatar(2);
        Settle(client);

        Ask(client, send => send.SendStopSearchGame());
        // Had the search gone on, this would have brought a bot and a battle.
        Clock.Advance(LongerThanASearch);
        Settle(client);

        Assert.Equal(ClientStateType.Meta, client.State);
        // Ask cleared the list before it stopped the search, so both avatar changes arrived in a
        // single unlock, with the later one in force.
        Assert.Equal([ScreenLockerRegion.MinimalInfo], client.Unlocks);
        Assert.Equal(2, client.Profile.MinimalInfo.Avatar);
    }

    [Fact]
    public void A_newcomer_gets_the_tutorial_even_beside_a_searching_player_and_only_once()
    {
        // The newcomer's profile is left as the server makes it, with its tutorial step still 0.
        // The veteran searches first, so an ordinary opponent is already waiting.
        var (veteran, newcomer) = (Veteran("one"), LogIn());
        Search(veteran, newcomer);

        RunUntil(() => newcomer.Battle?.Round == 1);
        Assert.Equal(1, newcomer.Core.Battle!.MyPeerId);
        Assert.Equal(-1, newcomer.Battle!.TurnTimer);
        Assert.Equal(ClientStateType.MatchMaking, veteran.State);

        Exit(newcomer);
        Assert.Equal(1, newcomer.Inventory.TutorialStep);
    }

    // A connection that ends is no choice of the player's, so it books nothing while the battle is undecided.
    [Theory]
    [InlineData("closes the game", true)]
    [InlineData("is pushed out by a second login", true)]
    [InlineData("surrenders", false)]
    [InlineData("surrenders and then closes the game", false)]
    public void The_guided_battle_comes_back_unless_the_newcomer_gave_it_up_when_the_newcomer(string leaves, bool comesBack)
    {
        var newcomer = LogIn();
        var before = Holdings(newcomer);
        Search(newcomer);
        RunUntil(() => newcomer.Battle?.Round == 1);

        if (leaves.StartsWith("surrenders", StringComparison.Ordinal))
        {
            newcomer.Calls.ObtainCallServerSurrender();
            // The surrender has to be decided before the client closes, or the case would be no
            // different from a lost connection.
            RunUntil(() => newcomer.Winner is not null);
        }

        // The pushed-out newcomer does neither: the login below uses the same guest id while the
        // first client is still connected.
        if (leaves.EndsWith("closes the game", StringComparison.Ordinal)) newcomer.Dispose();
        else if (leaves == "surrenders") Exit(newcomer);
        var back = LogIn();

        // A surrender books step 1 and one defeat. A lost connection leaves both at zero, and the
        // holdings as they were.
        Assert.Equal(comesBack ? (0, (0, 0, 0)) : (1, (0, 0, 1)), (back.Inventory.TutorialStep, Record(back)));
        if (comesBack) Assert.Equal(before, Holdings(back));

        Search(back);
        // Only needed when the tutorial is over, since an ordinary search must then run out before
        // a bot comes.
        Clock.Advance(LongerThanASearch);
        RunUntil(() => back.Battle?.Round == 1);
        // A turn timer of -1 marks the guided battle.
        Assert.Equal(comesBack, back.Battle!.TurnTimer == -1);
    }

    [Fact]
    public void A_step_of_the_trophy_road_is_granted_only_the_first_time_it_is_reached()
    {
        var gold = LogIn("one").Inventory.Gold;

        // A win from 10 goblets ends at 28 and passes a step worth 100 gold. The second win starts
        // from 10 again but keeps the gold, so the same sum shows that the step paid nothing more.
        Assert.Equal(gold + 100, WinFrom(goblets: 10).Inventory.Gold);
        Assert.Equal(gold + 100, WinFrom(goblets: 10).Inventory.Gold);
    }

    // Gold at the top of its range overflows with the step's 100 and breaks a rule, so the win's inventory is put back whole.
    [Fact]
    public void A_step_of_the_trophy_road_whose_reward_was_put_back_is_granted_at_the_next_win()
    {
        ExpectsErrors = true;
        Server.EditProfile("one", profile => profile.Data.Inventory.Gold = int.MaxValue - 50);
        // The step's 100 would pass the top of the range by 50. The goblets are still 10 and not
        // 28, so the win's other gains went back together with the gold.
        Assert.Equal((int.MaxValue - 50, 10), (WinFrom(goblets: 10).Inventory.Gold, LogIn("one").Inventory.Goblets));

        Server.EditProfile("one", profile => profile.Data.Inventory.Gold = 0);
        // The step had not been marked as granted, so the same win pays its 100 now.
        Assert.Equal(100, WinFrom(goblets: 10).Inventory.Gold);
    }

    [Fact]
    public void A_promotion_unlocks_a_hero_and_grants_the_rest_of_the_league()
    {
        var gems = LogIn("one").Inventory.Gems;

        var client = WinFrom(goblets: 179);

        // The promotion moves the player to league 1 and starts the goblets again from 0, rather
        // than carrying on from 179.
        Assert.Equal((1, 0, gems + 40), (client.Inventory.CurrentLeague, client.Inventory.Goblets, client.Inventory.Gems));
        Assert.Equal(3, client.Profile.GetHero(Ashton)!.Level);
        Assert.Contains(client.Inventory.LootBoxes, box => box is { LootBoxType: LootBoxType.Golden, OpenTime: 0 });
    }

    private static (int Wins, int Draws, int Defeats) Record(ScreenlessClient client)
    {
        var statistics = client.Profile.PlayerStatistics;
        return (statistics.WinBattles, statistics.DrawBattles, statistics.DefeatBattles);
    }

    private static (int Goblets, int Gold, int Boxes, int Rating) Holdings(ScreenlessClient client) =>
        (client.Inventory.Goblets, client.Inventory.Gold, client.Inventory.LootBoxes.Count, client.Profile.MinimalInfo.Rating);

    /// <summary>
    /// The defaults are set first, so arrange can override them, as StartDuel does with the
    /// goblets.
    /// </summary>
    private ScreenlessClient Veteran(string guestId, Action<PlayerInventory>? arrange = null) => LogIn(
        inventory =>
        {
            (inventory.TutorialStep, inventory.Goblets) = (1, 10);
            arrange?.Invoke(inventory);
        },
        guestId);

    private void Search(params ScreenlessClient[] clients)
    {
        foreach (var client in clients)
        {
            client.Core.Meta!.SearchGame();
            // Waits until this client has left the menus before the next one searches, so the
            // queue has the order of the arguments.
            RunUntil(() => client.State != ClientStateType.Meta);
        }
    }

    private (ScreenlessClient One, ScreenlessClient Other) StartDuel(int goblets = 10)
    {
        var (one, other) = (Veteran("one", inventory => inventory.Goblets = goblets), Veteran("other"));
        Search(one, other);
        RunUntil(() => one.Battle?.Round == 1 && other.Battle?.Round == 1);
        return (one, other);
    }

    /// <summary>
    /// The loser leaves first and so gives up the battle, and the winner's own exit then brings it
    /// back to the menus. Exit waits for the unlock, so the returned client already mirrors the
    /// booked result.
    /// </summary>
    private ScreenlessClient WinFrom(int goblets)
    {
        var (winner, loser) = StartDuel(goblets);
        Exit(loser);
        Exit(winner);
        return winner;
    }

    // Every click on the result screen's button sends the request again.
    private void Exit(ScreenlessClient client) => Ask(client, send =>
    {
        send.SendExitBattle();
        send.SendExitBattle();
    });
}

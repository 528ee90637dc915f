/*
 * Tests the main screen around a match search, the league panel, the loot boxes and the return
 * from a battle. Most tests click a control and run the simulated game until the expected state
 * appears. The two tests about the loading cover work differently: they hook into the layout
 * phase, note each bad frame in a list while the game plays on, and expect the list to be empty at
 * the end.
 */
namespace Vantorel.Tests.Client;

public sealed class MainScreenTests
{
    [Fact]
    public void A_search_rests_and_dims_every_other_control_until_it_is_called_off()
    {
        using var game = Game.Start(Profiles.WithReadyBox);
        string[] controls = ["BoxSlot0", "Shop", "Heroes", "TrophyRoad", "Gold", "Gems", "Settings"];
        // Kept so that the end of the test can show that cancelling returned to the same scope and
        // did not build the scene again.
        var scope = Scope.Find<MetaScope>();

        game.Click("Play").RunUntil(() => game.Backend.MM != null);
        Assert.True(game.ShowsText("Finding an opponent"));
        Assert.DoesNotContain(controls, IsReachable);
        var bar = game.WaitFor<MetaView>().Controls;
        game.RunUntil(() => bar.Alpha < 0.5f);

        // Waits for full opacity as well as for the controls, since the bar has to fade back in.
        game.Click("CancelSearch").RunUntil(() => controls.All(IsReachable) && bar.Alpha == 1);
        Assert.False(game.ShowsText("Finding an opponent"));
        Assert.Same(scope, Scope.Find<MetaScope>());
    }

    [Fact]
    public void The_last_league_shows_the_goblets_alone()
    {
        using var game = Game.Start(Profiles.Legend);
        var panel = game.WaitFor<MetaPlayPanel>();

        Assert.Equal($"{game.Profile.GetCurrentLeagueInfo().CurrentGoblets}", panel.ProgressText.Text);
        Assert.Equal(("Legend", 1), (panel.LeaguePanel.LeagueText.Text, panel.ProgressBar.FillAmount));
    }

    [Fact]
    public void A_box_counts_down_and_then_opens_for_nothing()
    {
        using var game = Game.Start(Profiles.WithEveryBox);
        var gems = game.Profile.Data.Inventory.Gems;
        game.RunUntil(() => game.ShowsText("01:59"));
        Assert.Empty(UiDriver.FindAll("BoxSlot3"));

        // Moves the clock past the two-hour countdown without simulating it. The run that follows
        // gives the screen time to notice.
        game.Clock.Advance(TimeSpan.FromHours(2));
        game.Run(1.1f).Click("BoxSlot2").RunUntil(game.Shows<MetaLootBoxScreen>);

        Assert.Equal([LootBoxType.Jade, LootBoxType.Golden], game.Profile.Data.Inventory.LootBoxes.Select(box => box.LootBoxType));
        // The box may itself contain gems, so the balance may grow but must not fall.
        Assert.True(game.Profile.Data.Inventory.Gems >= gems);
    }

    [Fact]
    public void A_box_opens_early_for_exactly_its_price()
    {
        // Exactly the price named in the question. The balance drops from 48 to 0, so what is left
        // at the end must equal the gems won from the box.
        using var game = Game.Start(Profiles.WithEveryBox + (profile => profile.Data.Inventory.Gems = 48));

        game.Click("BoxSlot1").RunUntil(() => game.ShowsText("Golden crate is not ready yet. Open it now for 48 gems?"));
        game.Click("ConfirmationServicePopup/Confirm");
        var box = game.WaitFor<MetaLootBoxScreen>().PopupData!.LootBoxVData;
        game.ClickThroughReveal();

        var won = box.Rewards.Where(reward => reward.Type == RewardType.Diamonds).Select(reward => reward.VCurrencyData!);
        Assert.Equal(LootBoxType.Golden, box.Type);
        Assert.Equal(won.Sum(gems => gems.CurrentValue - gems.OldValue), game.Profile.Data.Inventory.Gems);
    }

    [Fact]
    public void A_box_opened_after_a_cancelled_search_is_still_revealed_and_counted()
    {
        using var game = Game.Start(Profiles.WithReadyBox);
        var gold = game.Profile.Data.Inventory.Gold;

        // The box is clicked directly after cancelling, without waiting for the screen to recover
        // from the search.
        game.Click("Play").RunUntil(() => game.Backend.MM != null).Click("CancelSearch").Click("BoxSlot0");
        game.ClickThroughReveal();

        Assert.True(game.Profile.Data.Inventory.Gold > gold);
        Assert.Equal(game.Profile.Data.Inventory.Gold.SToPrettyVal(), game.WaitFor<CurrenciesBlock>().SoftCurrency.Text);
        Assert.Empty(UiDriver.FindAll("BoxSlot0"));
    }

    [Fact]
    public void The_top_bar_is_never_seen_without_the_players_name_avatar_and_purse_also_back_from_a_battle()
    {
        // Bad frames are gathered here and not asserted in the callback, so a failure lists them
        // with the scene and the state of the cover.
        var unbound = new List<string>();
        using var game = Game.Start();
        GameLoop.Current.On(FramePhase.Layout, () =>
        {
            var cover = GameLoop.Current.Scenes.FindAll<LoadingScreen>().FirstOrDefault(screen => screen.Object.IsActiveInScene);
            // Only a cover at full opacity hides the bar. With no cover the comparison is false
            // and the bar is examined.
            if (cover?.CanvasGroup.Alpha == 1) return;
            foreach (var bar in game.All<MetaView>())
            {
                var (profile, purse) = (bar.ProfileMiniBlock, bar.CurrenciesBlock);
                if (profile.NickName.Text.Length == 0 || profile.ProfileImage.Picture == null || purse.SoftCurrency.Text.Length == 0
                    || purse.HardCurrency.Text.Length == 0)
                    unbound.Add($"{game.SceneName}, {(cover == null ? "uncovered" : $"under a cover at {cover.CanvasGroup.Alpha:0.00}")}");
            }
        });

        game.Run(0.5f);
        // The hook stays in place through the battle and back, so both entries to the main screen
        // are watched.
        game.EnterBattle().PlayToTheEnd();
        game.LeaveBattle().Run(0.5f);

        Assert.Empty(unbound);
    }

    [Fact]
    public void The_way_back_from_a_battle_stays_covered_until_the_main_screen_is_whole()
    {
        var unfinished = new List<string>();
        using var game = Game.Start();
        GameLoop.Current.On(FramePhase.Layout, () =>
        {
            var cover = game.All<LoadingScreen>().FirstOrDefault();
            // Frames of other scenes and frames wholly under the cover do not count.
            if (game.SceneName != Constants.Scenes.MetaName || cover?.CanvasGroup.Alpha == 1) return;
            var main = game.All<MetaMainScreen>().FirstOrDefault();
            // The pattern also matches when there is no main screen at all. A whole screen has
            // full opacity, a popup holder at its normal scale and the top bar shown.
            if (main is not { Group.Alpha: 1, PopupHolder.Object.LocalScale.X: 1 } || !game.Shows<MetaView>())
                unfinished.Add($"{(main == null ? "no main screen" : $"the main screen at {main.Group!.Alpha:0.00}")}, " +
                    $"{(cover == null ? "uncovered" : $"under a cover at {cover.CanvasGroup.Alpha:0.00}")}");
        });

        game.EnterBattle().Click("Menu").Click("Surrender").RunUntil(() => game.Result != null);
        game.LeaveBattle().Run(0.5f);

        Assert.Empty(unfinished);
    }

    /// <summary>
    /// Several objects may share the name, and one reachable among them is enough.
    /// </summary>
    private static bool IsReachable(string control) => UiDriver.FindAll(control).Any(UiDriver.IsReachable);
}

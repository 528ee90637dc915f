/*
 * Checks the two covers that lie over the game: the screen locker, which is held by regions, and
 * the loading screen, which fades away after Hide. The tests advance game time in small runs and
 * look at the cover before, during and after its fade. Hit tests at the middle of the screen tell
 * whether a cover still catches clicks. UiSystem carries the state shared with the host: whether
 * pictures are still waiting and whether a cover hides the frame.
 */
namespace Vantorel.Tests.Client;

public sealed class CoverTests
{
    [Fact]
    public void The_screen_takes_no_clicks_until_every_locked_region_is_unlocked()
    {
        using var game = Game.Start();
        var locker = ScreenLocker.I;

        locker.Lock(ScreenLockerRegion.Inventory);
        // Inventory is locked twice but unlocked once below. Regions are flags and not counters,
        // so after that single unlock Shop alone holds the screen.
        locker.Lock(ScreenLockerRegion.Inventory | ScreenLockerRegion.Shop);
        Assert.True(UiSystem.Current.HitTest(Screen.Size / 2)?.IsWithin(locker.Object));

        game.Backend.ScreenLocker!.Unlock(ScreenLockerRegion.Inventory);
        Assert.True(locker.IsShown);
        locker.Unlock(ScreenLockerRegion.Shop);
        game.Run(0.1f);
        // The last region was freed 0.1 s ago, so this Show has to win over the hiding already
        // begun. Unlocking None afterwards frees nothing new, but with no region locked it sends
        // the cover away again.
        locker.Show();
        game.Run(1);
        Assert.True(game.Shows<ScreenLocker>());

        locker.Unlock(ScreenLockerRegion.None);
        game.Run(0.3f);
        Assert.False(game.Shows<ScreenLocker>());
    }

    [Fact]
    public void The_loading_screen_stays_when_it_is_shown_again_during_its_fade()
    {
        using var game = Game.Start();
        var cover = game.Resolve<LoadingScreen>();
        cover.Show();
        cover.Hide();
        game.Run(0.5f);
        // The fade begun by Hide must be dropped here; if it ran on, alpha would be below 1 after
        // the next second.
        cover.Show();
        game.Run(1);

        Assert.True(game.ShowsText("Version: 1.0.0"));
        Assert.Equal(1, cover.CanvasGroup.Alpha);
    }

    [Fact]
    public void The_loading_screen_fades_once_the_host_has_filled_in_the_pictures_beneath_it_or_has_kept_it_waiting_too_long()
    {
        using var game = Game.Start();
        var cover = game.Resolve<LoadingScreen>();
        cover.Show();
        UiSystem.Current.HasWaitingPictures = true;
        cover.Hide();
        game.Run(0.2f);
        Assert.Equal(1, cover.CanvasGroup.Alpha);
        Assert.True(UiSystem.Current.HitTest(Screen.Size / 2)?.IsWithin(cover.Object), "The waiting cover lets clicks through.");
        Assert.True(UiSystem.Current.IsCovered, "The host is not told that a cover hides how long its frames take.");

        // The frame drawn after the step that starts the fade is still covered, for what that step brought.
        UiSystem.Current.HasWaitingPictures = false;
        game.Run(0);
        Assert.False(cover.CanvasGroup.BlocksPointer);
        Assert.True(UiSystem.Current.IsCovered, "The step that starts the fade uncovers its own frame.");
        game.Run(1);
        Assert.False(game.Shows<LoadingScreen>());
        Assert.False(UiSystem.Current.IsCovered);

        // A host that never fills them in holds the cover for half a second at most.
        cover.Show();
        UiSystem.Current.HasWaitingPictures = true;
        cover.Hide();
        // The 1.5 s cover the longest wait of 0.5 s and the one second that was enough for the
        // fade above.
        game.Run(1.5f);
        Assert.False(game.Shows<LoadingScreen>());
    }

    [Fact]
    public void The_loading_screen_counts_the_work_that_is_done()
    {
        // Declared before the game and so disposed after it, because the preparation of s_Music
        // may be waiting on the gate.
        using var gate = new ManualResetEventSlim();
        using var game = Game.Launch();
        var catalogue = AssetCatalogue.Current;
        catalogue.PreparesContent = true;
        catalogue.Label("s_Ambient").Prepare(1024, () => { });
        catalogue.Label("s_Music").Prepare(2048, gate.Wait);
        game.GamePatience = double.PositiveInfinity;

        // s_Ambient is done and s_Music is stuck on the gate: 1024 of 1024 + 2048 bytes, shown as
        // 1KB/3KB, and the bar stands at a third.
        game.RunUntil(() => game.ShowsText("Downloading STEP 1/3: s_Music (1KB/3KB)"));
        Assert.Equal(1 / 3f, game.Resolve<LoadingScreen>().ProgressBar.FillAmount);
        catalogue.PreparesContent = false;
        gate.Set();
        game.RunUntilMeta();
    }
}

/*
 * Shoots the loading screen, the screen locker and the two states of a lost connection in one run
 * of the game. The server is stopped last, since the earlier steps need to reach the main screen.
 */
namespace Vantorel.Tests.Tour;

public sealed class LoadingTour
{
    [Fact]
    public void From_the_loading_screen_to_a_lost_connection()
    {
        using var game = Game.Launch();
        var cover = game.WaitFor<LoadingScreen>();
        cover.SetActiveDownload(true);
        // A shift by 20 multiplies by 1,048,576, so the sizes read as 14, 22 and 9 mebibytes.
        cover.ReportDownloadProgress("s_Music", 14 << 20, 22 << 20, 9 << 20, 1, 3);
        game.Run(0).Screenshot("loading", Subject.Screen<LoadingScreen>());

        game.RunUntilMeta();
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
        game.Run(0.5f).Screenshot("screen-locker", Subject.Screen<ScreenLocker>());

        var offer = Subject.Screen<OneButtonServicePopup>() + Subject.Text(Localization.Get(Area.Common, "reconnect_info"));
        game.StopServer().Run(1).Screenshot("lost-connection", offer + Subject.Screen<MetaMainScreen>().Under(offer));
        game.Reconnect().Run(1).Screenshot("no-server", offer + Subject.Screen<LoadingScreen>().Under(offer));
    }
}

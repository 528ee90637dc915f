/*
 * Builds the bootstrap and loading scenes along with their covers. GameContent calls Register
 * while it fills the catalogue, then enters the two scene methods in the scene table, to be run
 * when a scene is loaded. The loading screen is made inside the bootstrap scene, whereas the
 * locker is registered as a factory and built on demand.
 */
namespace Vantorel.Content;

/// <summary>The first two scenes, and the two covers that outlive all scenes: the loading screen and the screen locker.</summary>
internal static class AppContent
{
    public static void Register(ContentRegistry content)
    {
        AppTexts.Register(content);
        content.Resource(ResourceType.BootstrapObject, Locker);
    }

    public static SceneObject BootstrapScene()
    {
        // GameLauncher provides these settings before it loads the scene, and that order must
        // hold.
        var settings = GameLoop.Current.Service<LaunchSettings>();
        var cover = Cover();
        var tracker = new AttributionTracker(settings.AttributionKey, getConversionData: true);
        // The scope receives the same cover and tracker instances that are attached beneath it, so
        // what it drives is what stands in the scene.
        return new SceneObject(nameof(BootstrapScope)).With(new BootstrapScope(cover, settings.Network, tracker))
            .With(cover.Object, new SceneObject(nameof(AttributionTracker)).With(tracker));
    }

    public static SceneObject LoadingScene() => new SceneObject(nameof(LoadingScope)).With(new LoadingScope());

    private static LoadingScreen Cover()
    {
        var (version, progress, group) = (Label(Theme.Small), Label(Theme.Strong).Named("Progress").Height(48), new UiGroup());
        var download = Column(gap: 12, progress, ProgressBar(Theme.Gold, height: 48, out var fill).Width(1080));
        var canvas = UiCanvas(nameof(LoadingScreen), CanvasOrder.LoadingScreen,
            Layers().On(Theme.Flat(Theme.Night)),
            Illustration(TitleArt.Painting, PictureFit.Cover),
            Illustration(TitleArt.Logo).Size(1200, 320).At(Anchor.Top, y: -48),
            download.Named("Download").At(Anchor.Bottom, y: 72).Hidden(),
            version.At(Anchor.BottomRight, x: -36, y: 24));
        // These labels, the group and the bar's fill already sit in the canvas; the component only
        // keeps references to them.
        return canvas.Having(group).As(new LoadingScreen
        {
            VersionText = version,
            CanvasGroup = group,
            LoadingProcessText = progress,
            ProgressBar = fill,
            DownloadBlock = download.Object,
        });
    }

    private static ScreenLocker Locker()
    {
        var spinner = Icon(Spinner(), 168);
        return UiCanvas(nameof(ScreenLocker), CanvasOrder.ScreenLocker, Layers().On(Theme.Flat(Theme.Ink.WithAlpha(0.5f))), spinner)
            .Having(new UiGroup()).As(new ScreenLocker { Spinner = spinner.Object, Speed = 300 });
    }

    /// <summary>A ring of hexagons that grow towards its head.</summary>
    private static Picture Spinner()
    {
        const int count = 7;
        var drawing = new Drawing();
        for (var i = 0; i < count; i++)
        {
            // The angle grows by 48 a step, from 0 to 288, which leaves a gap between head and
            // tail. Growth runs from 0 to 1: at i = 3 the angle is 144, growth 0.5 and the size
            // 10. The float in the divisor matters, as whole-number division would give 0 for all
            // but the last.
            var (at, growth) = (Paths.Around(64, 64, 42, i * 48), i / (count - 1f));
            drawing.Shape(Paths.Regular(at.X, at.Y, 6 + 8 * growth, sides: 6), Color.Lerp(Theme.Cream, Theme.Gold, growth), bevel: 2);
        }

        return drawing;
    }
}

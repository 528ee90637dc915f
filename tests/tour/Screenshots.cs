using SkiaSharp;

namespace Vantorel.Tests.Tour;

/// <summary>
/// Saves what a test game shows to artifacts/screens, for people to look at, and judges it as a player would. Only these frames are
/// ever drawn.
/// </summary>
internal static class Screenshots
{
    public static readonly string Folder = References.Screens;

    /// <summary>
    /// Draws the last frame in a real window of the game's <see cref="Screen.Size"/>, and fails unless it is a picture, every text
    /// on it fits, every target can be pressed, its subject is in view and shows in the pixels, and it looks as its reference
    /// does, all of it.
    /// </summary>
    public static T Screenshot<T>(this T game, string name, Subject subject) where T : UiDriver
    {
        Shoot(name, subject, isHeld: true);
        return game;
    }

    /// <summary>
    /// Holds the pointer down on the control for so many seconds, frame for frame as <see cref="UiDriver.Hold(string, float)"/>
    /// does, and takes the shot <paramref name="into"/> the hold, as the control looks while it is held. Let go, a press clicks.
    /// </summary>
    public static T ScreenshotHeld<T>(this T game, string path, float into, float seconds, string name, Subject subject)
        where T : UiDriver
    {
        var point = game.Locate(path);
        var end = Time.RealNow + seconds;
        Pointer.Press(point);
        game.Run(into).Screenshot(name, subject);
        game.RunUntil(() => Time.RealNow >= end);
        Pointer.Release(point);
        game.Run(0);
        return game;
    }

    /// <summary>As <see cref="Screenshot{T}"/>, held against its reference only if <paramref name="isHeld"/>.</summary>
    public static PixelPicture Shoot(string name, Subject subject, bool isHeld)
    {
        var window = Window;
        var shot = window.Screenshot(PathOf(name));
        using var picture = SKBitmap.Decode(PathOf(name));
        var faults = Faults(picture, subject);
        if (faults.Count == 0) faults = [.. subject.Unseen(new Retake(shot, window.Capture))];
        if (isHeld) faults.AddRange(References.Tour.Faults(name, shot, Reduced.FactorFor(Screen.Size), mayRenew: faults.Count == 0));
        Assert.True(faults.Count == 0, $"On {name}:\n{string.Join('\n', faults)}");
        return shot;
    }

    /// <summary>What of the subject a drawing of the present frame does not show; see <see cref="Subject.Unseen"/>.</summary>
    public static List<string> Unseen(Subject subject)
    {
        var window = Window;
        return [.. subject.Unseen(new Retake(window.Capture(), window.Capture))];
    }

    /// <summary>A drawing of the present frame.</summary>
    public static PixelPicture Capture() => Window.Capture();

    private static GameWindow Window => GameLoop.Current.Single<TourWindow>().Fitting(Screen.Size);

    public static string PathOf(string name) => Path.Combine(Folder, name + ".png");

    /// <summary>All that is wrong with a picture of the present frame.</summary>
    public static List<string> Faults(SKBitmap picture, Subject subject) => [.. Lifeless(picture), .. Unfitting(), .. subject.Faults()];

    /// <summary>
    /// Why a picture shows nothing: it has too few colours, or too little between its darks and its lights, as an empty, a
    /// one-coloured or a washed-out frame has.
    /// </summary>
    private static IEnumerable<string> Lifeless(SKBitmap picture)
    {
        // Colours are told apart at four bits a channel; the spread is that of the luminance, without the extreme 1% at each end.
        const int FewestColours = 32;
        const float LeastSpread = 0.15f;
        var (colours, levels) = (new HashSet<int>(), new int[256]);
        foreach (var pixel in picture.Pixels)
        {
            colours.Add((pixel.Red >> 4 << 8) | (pixel.Green >> 4 << 4) | (pixel.Blue >> 4));
            levels[(pixel.Red * 54 + pixel.Green * 183 + pixel.Blue * 19) >> 8]++;
        }

        var spread = (Level(0.99f) - Level(0.01f)) / 255f;
        if (colours.Count < FewestColours) yield return $"the picture has {colours.Count} colours, fewer than {FewestColours}";
        if (spread < LeastSpread) yield return $"the picture's light spreads over {spread:0.00}, less than {LeastSpread}";

        int Level(float share)
        {
            var (wanted, sum) = (share * picture.Width * picture.Height, 0);
            for (var level = 0; level < levels.Length; level++)
            {
                if ((sum += levels[level]) >= wanted) return level;
            }

            return levels.Length - 1;
        }
    }

    /// <summary>
    /// Each drawn text that is set smaller than its style or than the smallest readable size, and each target smaller than a
    /// fingertip, in canvas units. A text's size is its own, before any motion scales it.
    /// </summary>
    private static List<string> Unfitting()
    {
        const float Readable = 26, Fingertip = 72;
        var lines = new List<string>();
        foreach (var item in UiSystem.Current.CollectDrawItems())
        {
            if (item.Graphic is not Label { Text.Length: > 0 } label || item.Alpha < 0.5f) continue;
            var (size, style) = (label.Block.FontSize, label.Style.Size);
            if (size < MathF.Min(style, Readable) - 0.5f || size < style * 0.97f || label.Block.Overflows)
                lines.Add($"text {size:0.#}/{style:0.#}{(label.Block.Overflows ? " overflows" : "")} \"{label.Text}\" {label.Object}");
        }

        foreach (var target in GameLoop.Current.Scenes.FindAll<UiRect>().Where(rect => rect.Object.IsActiveInScene))
        {
            if (!target.Object.Components.ToArray().Any(component => component is IPressHandler)) continue;
            var size = target.OnScreen.Size / Canvas.Scale;
            if (size.X > 1 && (size.X < Fingertip - 0.5f || size.Y < Fingertip - 0.5f) && UiDriver.IsReachable(target.Object))
                lines.Add($"target {size.X:0}x{size.Y:0} {target.Object}");
        }

        return lines;
    }

    private sealed class TourWindow : IDisposable
    {
        private GameWindow? _window;
        private Vector2 _size;

        public GameWindow Fitting(Vector2 size)
        {
            if (_window != null && size == _size) return _window;
            Dispose();
            VirtualDisplay.Use();
            VirtualDisplay.DrawAlike();
            _size = size;
            return _window = GameWindow.Open("Vantorel tour", (int)size.X, (int)size.Y);
        }

        public void Dispose() => _window?.Dispose();
    }
}

namespace Vantorel.Tests.Tour;

/// <summary>Saves what a test game shows to artifacts/screens, for people to look at. Only these frames are ever drawn.</summary>
internal static class Screenshots
{
    // The program lies in artifacts/bin/<project>/<configuration>.
    private static readonly string Folder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens"));

    /// <summary>Draws the last frame in a real window of the game's <see cref="Screen.Size"/>.</summary>
    public static T Screenshot<T>(this T game, string name) where T : UiDriver
    {
        GameLoop.Current.Single<TourWindow>().Fitting(Screen.Size).Screenshot(PathOf(name));
        WriteFit(name);
        return game;
    }

    public static string PathOf(string name) => Path.Combine(Folder, name + ".png");

    /// <summary>As <see cref="Screenshot"/>, and fails when any text on it is set small or any target is too small to press.</summary>
    public static T ScreenshotFitting<T>(this T game, string name) where T : UiDriver
    {
        game.Screenshot(name);
        var unfit = Unfitting();
        Assert.True(unfit.Count == 0, $"On {name}:\n{string.Join('\n', unfit)}");
        return game;
    }

    private static void WriteFit(string name)
    {
        var (lines, file) = (Unfitting(), Path.Combine(Folder, name + ".fit.txt"));
        if (lines.Count == 0) File.Delete(file);
        else File.WriteAllLines(file, lines);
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
            _size = size;
            return _window = GameWindow.Open("Vantorel tour", (int)size.X, (int)size.Y);
        }

        public void Dispose() => _window?.Dispose();
    }
}

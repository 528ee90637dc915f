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
        return game;
    }

    public static string PathOf(string name) => Path.Combine(Folder, name + ".png");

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

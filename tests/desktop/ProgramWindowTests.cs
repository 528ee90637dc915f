using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Vantorel.Server;

namespace Vantorel.Tests.Desktop;

public sealed class ProgramWindowTests : IDisposable
{
    private const int Width = 1024;
    private const int Height = 600;

    /// <summary>The battle button's size in canvas units; it stands a margin off the bottom right corner.</summary>
    private static readonly Vector2 BattleButton = new(456, 180);

    private static readonly string Screens = Path.Combine(AppContext.BaseDirectory, "../../../screens");

    private readonly string _folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_program_opens_its_window_at_the_size_asked_shows_the_main_screen_and_lets_go_of_its_folder_when_closed()
    {
        using var game = new GameProcess("--data-dir", _folder, "--size", $"{Width}x{Height}", "--log-level", "info");
        game.ReadUntil(GameProcess.MetaSceneLine);

        using (var window = XWindow.Find("Vantorel"))
        {
            // The main screen comes up behind the loading screen's fade.
            SKBitmap? shown = null;
            SpinWait.SpinUntil(() =>
            {
                shown?.Dispose();
                shown = window.Picture();
                return ShowsTheMainScreen(shown);
            }, TimeSpan.FromMinutes(1));
            using var picture = shown!;
            var path = Path.GetFullPath(Path.Combine(Screens, $"desktop-{Width}x{Height}.png"));
            Save(picture, path);

            Assert.True((picture.Width, picture.Height) == (Width, Height), $"The window is {picture.Width}x{picture.Height}: see {path}.");
            Assert.True(ShowsTheMainScreen(picture), $"The window does not show the main screen: see {path}.");
            window.Close();
        }

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.StartsWith("   at "));

        // Nothing is left half-written, and the game and its server have let go of the folder.
        string[] halfWritten = ["*.new", "*-journal", "*-wal"];
        Assert.Empty(halfWritten.SelectMany(pattern => Directory.GetFiles(_folder, pattern)));
        foreach (var lockFile in (string[])["game.lock", "server.lock"])
        {
            using var claim = FolderLock.TryTake(Path.Combine(_folder, lockFile));
            Assert.True(claim != null, $"{lockFile} is still held.");
        }
    }

    /// <summary>
    /// The program's own loop draws each frame as its reference has it, on a steady clock against a seeded server that it hears in
    /// turn with its frames, and draws on: what moves in the game moves in the window.
    /// </summary>
    [Fact]
    public void The_program_draws_the_main_screen_as_its_reference_shows_it_and_what_moves_in_the_game_moves_in_its_window()
    {
        const string Name = "program-main";
        var size = new Vector2(Width, Height);
        var clock = new FakeTimeProvider(GameSetup.Today);
        using var server = new LocalServer(new ServerOptions(Path.Combine(_folder, "server")) { Clock = clock, Seed = 1 });
        using var game = WindowedGame.Steady(Path.Combine(_folder, "data"), Path.Combine(_folder, "sound.raw"), server, clock, size);
        using var window = XWindow.Find("Vantorel");

        game.Run(1);
        var factor = Reduced.FactorFor(size);
        using var shown = ShownAsItsReference(window, Name, factor);

        // The team's idle, in the middle of the screen, goes on from frame to frame, as its reference has it half a second later:
        // the island's drift and the falling petals alone would change the middle too.
        game.Run(0.5f);
        using var later = ShownAsItsReference(window, Name + "-later", factor);
        var moved = Likeness.Compare(Reduced.Of(Pixels(shown), factor), Reduced.Of(Pixels(later), factor)).Regions;
        Assert.True(moved.Any(region => region.Left * factor < Width * 3 / 4 && region.Right * factor > Width / 4
                && region.Top * factor < Height * 3 / 4 && region.Bottom * factor > Height / 4),
            $"Half a second later the window shows the team as it stood: see {Name}.png and {Name}-later.png in {References.Screens}.");
        Assert.Equal(0, game.Close());
    }

    /// <summary>What the window shows, saved as the shot <paramref name="name"/>, once it looks as its reference does.</summary>
    private static SKBitmap ShownAsItsReference(XWindow window, string name, int factor)
    {
        var shown = window.SettledPicture();
        Save(shown, References.Screens, name);
        var faults = References.Tour.Faults(name, Pixels(shown), factor, mayRenew: true);
        Assert.True(faults.Count == 0, $"The program's window, as {name}: {string.Join('\n', faults)}");
        return shown;
    }

    /// <summary>Gold where the battle button stands, on a screen that is not all gold.</summary>
    private static bool ShowsTheMainScreen(SKBitmap picture)
    {
        var scale = MathF.Min(picture.Width / Canvas.ReferenceSize.X, picture.Height / Canvas.ReferenceSize.Y);
        var corner = new Vector2(picture.Width, picture.Height) - new Vector2(Theme.Margin * scale);
        var button = new Rect(corner - BattleButton * scale, corner).Grow(-BattleButton * scale / 8);
        return GoldShare(picture, button) > 0.4f && GoldShare(picture, new Rect(Vector2.Zero, new(picture.Width, picture.Height))) < 0.2f;
    }

    /// <summary>The share of the pixels in a rectangle, in pixels from the top left, that are of the game's gold.</summary>
    private static float GoldShare(SKBitmap picture, Rect rect)
    {
        var (gold, all) = (0, 0);
        for (var y = (int)MathF.Max(rect.Min.Y, 0); y < MathF.Min(rect.Max.Y, picture.Height); y++)
        {
            for (var x = (int)MathF.Max(rect.Min.X, 0); x < MathF.Min(rect.Max.X, picture.Width); x++, all++)
            {
                var pixel = picture.GetPixel(x, y);
                if (pixel is { Red: > 200, Green: > 130 and < 220, Blue: < 130 }) gold++;
            }
        }

        return all == 0 ? 0 : (float)gold / all;
    }

    private static PixelPicture Pixels(SKBitmap picture)
    {
        using var rgba = picture.Copy(SKColorType.Rgba8888);
        return new PixelPicture(rgba.Width, rgba.Height, rgba.Bytes);
    }

    private static void Save(SKBitmap picture, string folder, string name) => Save(picture, Path.Combine(folder, name + ".png"));

    private static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}

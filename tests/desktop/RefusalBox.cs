using SkiaSharp;

namespace Vantorel.Tests.Desktop;

/// <summary>The message box in which the program says why it cannot start, read and closed as a player would.</summary>
internal static class RefusalBox
{
    public const string Title = "Vantorel cannot start";

    /// <summary>Narrower than any typeface that the box could write in, per letter.</summary>
    private const int LeastLetterWidth = 5;

    /// <summary>
    /// Reads the program's log until <paramref name="reason"/>, then waits for the box, checks that it writes out the whole line,
    /// closes it, and gives the program's exit code.
    /// </summary>
    /// <param name="whileShown">Looks at the display while the box is up.</param>
    public static int Close(GameProcess game, string reason, Action? whileShown = null)
    {
        var line = game.ReadUntil(reason).Lines[^1];
        using (var box = XWindow.Find(Title, isHopeless: () => game.HasExited))
        {
            using var picture = box.Picture();
            var written = WrittenWidth(picture);
            Assert.True(written >= LeastLetterWidth * line.Length,
                $"The box writes over {written} pixels, too few for the {line.Length} letters of \"{line}\".");
            whileShown?.Invoke();
            box.Close();
        }

        return game.WaitForExit();
    }

    /// <summary>How many columns of the box's upper half, where its text stands over its button, differ much from its ground.</summary>
    private static int WrittenWidth(SKBitmap picture)
    {
        var ground = picture.GetPixel(picture.Width - 2, 2);
        var columns = 0;
        for (var x = 0; x < picture.Width; x++)
        {
            for (var y = 0; y < picture.Height / 2; y++)
            {
                var pixel = picture.GetPixel(x, y);
                if (Math.Abs(pixel.Red - ground.Red) + Math.Abs(pixel.Green - ground.Green) + Math.Abs(pixel.Blue - ground.Blue) < 200) continue;
                columns++;
                break;
            }
        }

        return columns;
    }
}

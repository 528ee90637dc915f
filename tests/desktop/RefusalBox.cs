namespace Vantorel.Tests.Desktop;

/// <summary>The message box in which the program says why it cannot start, read and closed as a player would.</summary>
internal static class RefusalBox
{
    public const string Title = "Vantorel cannot start";

    /// <summary>
    /// Of the dots of ink that the box's text takes per letter of its line: the typeface writes some 17, and a line cut short
    /// would show fewer.
    /// </summary>
    private const int LeastInkPerLetter = 12;

    /// <summary>In pixels: the box breaks its lines to fit on the narrowest screen.</summary>
    private const int NarrowestScreen = 1024;

    /// <summary>For the box after its line, and for the end after the box: ample on a busy machine, and soon told when it fails.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Reads the program's log until <paramref name="reason"/>, then waits for the box, checks that it writes out the whole line and
    /// that it stands alone of all the program's windows, and gives it, to be closed.
    /// </summary>
    public static XWindow Find(GameProcess game, string reason)
    {
        var line = game.ReadUntil(reason).Lines[^1];
        XWindow box;
        try
        {
            box = XWindow.Find(Title, isHopeless: () => game.HasExited, Patience);
        }
        catch (TimeoutException)
        {
            var state = game.HasExited ? "ended" : $"still ran {Patience.TotalSeconds:0} s later";
            throw new TimeoutException($"No box \"{Title}\" was shown after \"{line}\": the program {state}.");
        }

        try
        {
            Assert.True(box.Size.Width <= NarrowestScreen, $"The box is {box.Size.Width} pixels wide, to show \"{line}\".");

            // The box is drawn once it is shown.
            var ink = 0;
            SpinWait.SpinUntil(() => (ink = InkOfText(box)) >= LeastInkPerLetter * line.Length, Patience);
            Assert.True(ink >= LeastInkPerLetter * line.Length,
                $"The box writes {ink} dots of ink, too few for the {line.Length} letters of \"{line}\".");

            var others = XWindow.TitlesShownBy(game.Id).Where(title => title != Title).ToList();
            var named = string.Join(", ", others.Select(title => $"\"{title}\""));
            Assert.True(others.Count == 0, $"Beside its box, the program shows {named}.");
            return box;
        }
        catch
        {
            box.Dispose();
            throw;
        }
    }

    /// <summary>Finds the box as <see cref="Find"/> does, closes it, and gives the program's exit code.</summary>
    public static int Close(GameProcess game, string reason)
    {
        using (var box = Find(game, reason)) box.Close();
        return game.WaitForExit(Patience, $"its box \"{Title}\" was closed");
    }

    /// <summary>The dark dots above the lowest rows that have any, where the box's button stands under its text.</summary>
    private static int InkOfText(XWindow box)
    {
        using var picture = box.Picture();
        var isInk = (int x, int y) => picture.GetPixel(x, y) is { Red: < 64, Green: < 64, Blue: < 64 };
        var inkOfRow = (int y) => Enumerable.Range(0, picture.Width).Count(x => isInk(x, y));

        var above = picture.Height - 1;
        while (above >= 0 && inkOfRow(above) == 0) above--;
        while (above >= 0 && inkOfRow(above) > 0) above--;
        return Enumerable.Range(0, above + 1).Sum(inkOfRow);
    }
}

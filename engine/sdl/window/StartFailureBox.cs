using System.Text;
using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>Tells a player who started the game from a desktop, and so reads no terminal, why it cannot start.</summary>
public static unsafe class StartFailureBox
{
    /// <summary>In letters: the box breaks no line of its own, and lines of this length keep it within the narrowest screen.</summary>
    private const int LongestLine = 80;

    /// <summary>Shows the reason in a message box of the system's own, and returns once the player has closed it.</summary>
    /// <returns>False, at once, where no box can be shown, as on a machine without a display.</returns>
    public static bool Show(string title, string reason) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Broken(reason), null);

    /// <summary>Breaks the text between words, into lines of up to <see cref="LongestLine"/> letters or of one longer word.</summary>
    private static string Broken(string text)
    {
        var broken = new StringBuilder(text.Length);
        var lineStart = 0;
        foreach (var word in text.Split(' '))
        {
            if (broken.Length > lineStart && broken.Length - lineStart + 1 + word.Length > LongestLine)
            {
                broken.Append('\n');
                lineStart = broken.Length;
            }
            else if (broken.Length > lineStart)
            {
                broken.Append(' ');
            }

            broken.Append(word);
        }

        return broken.ToString();
    }
}

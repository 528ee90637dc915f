using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>Tells a player who started the game from a desktop, and so reads no terminal, why it cannot start.</summary>
public static unsafe class StartFailureBox
{
    /// <summary>Shows the reason in a message box of the system's own, and returns once the player has closed it.</summary>
    /// <returns>False, at once, where no box can be shown, as on a machine without a display.</returns>
    public static bool Show(string title, string reason) =>
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, reason, null);
}

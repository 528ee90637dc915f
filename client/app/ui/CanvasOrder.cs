namespace Vantorel.Client;

/// <summary>The sort orders of the canvases that outlive scenes. A scene's own canvases lie around 0.</summary>
public static class CanvasOrder
{
    public const int Popups = 100;

    /// <summary>The purse stays in sight over whole screens, and is dimmed under dialogs.</summary>
    public const int TopBar = 130;
    public const int Dialogs = 160;
    public const int ScreenLocker = 200;
    public const int LoadingScreen = 300;

    /// <summary>A message can come while the game loads.</summary>
    public const int Messages = 350;

    /// <summary>A popup that is the only way on must never be covered.</summary>
    public const int ServicePopups = 400;
}

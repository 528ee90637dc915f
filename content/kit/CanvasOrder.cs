namespace Vantorel.Content;

/// <summary>The sort orders of all canvases, back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Screens = 100;

    /// <summary>The purse stays in sight over the screens, and is dimmed under dialogs.</summary>
    public const int TopBar = 150;
    public const int Dialogs = 200;
    public const int ScreenLocker = 300;
    public const int Loading = 400;

    /// <summary>Dialogs that are the only way on, such as the offer to reconnect.</summary>
    public const int Alerts = 500;
}

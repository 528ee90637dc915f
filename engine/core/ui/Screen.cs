namespace Vantorel.Engine;

/// <summary>The surface that the game is drawn on, in pixels from its bottom left corner.</summary>
public static class Screen
{
    /// <summary>The host keeps this up to date.</summary>
    public static Vector2 Size
    {
        get => UiSystem.Current.ScreenSize;
        set => UiSystem.Current.ScreenSize = value;
    }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>The part that nothing covers: all of a window.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}

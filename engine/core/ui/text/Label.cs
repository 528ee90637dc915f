using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Engine;

/// <summary>Text in a rectangle. What does not fit is set smaller, down to half its style's size.</summary>
public sealed class Label : Graphic
{
    private readonly TextBlock _shown = new();
    private readonly TextBlock[] _measured = [new(), new()];

    public Label(TextStyle style) => (Style, Color) = (style, style.Color);

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>Its colour is only the first value of <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style { get; set; }

    /// <summary>Where the text stands in the rectangle: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Whether lines break between words; a line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>The lines as they are drawn in the rectangle of the last layout.</summary>
    public TextBlock Block => _shown.Set(Text, Style, Rect.Local.Size, Wraps);

    internal float Measure(int axis)
    {
        var room = new Vector2(axis == 1 && Wraps ? Rect.Local.Width : float.PositiveInfinity, float.PositiveInfinity);
        return _measured[axis].Set(Text, Style, room, Wraps).Size[axis];
    }
}

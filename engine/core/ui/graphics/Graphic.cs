namespace Vantorel.Engine;

/// <summary>Something drawn in a rectangle of the interface. Children are drawn over their parent, later siblings over earlier.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>The colour of a label's letters; a tint that multiplies anything else.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that it is drawn with.</summary>
    public virtual Color Tint => Color;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it stops the pointer. An object that takes pointer events does so anyway.</summary>
    public bool IsSolid { get; set; }

    /// <summary>
    /// Whether its picture hides all that lies behind its rectangle where it is drawn whole, so that the host need not draw the
    /// world behind a screen that covers it.
    /// </summary>
    public bool IsOpaque { get; set; }

    /// <summary>0 draws it in greys.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>From 0 to 1: how far it is lit towards white.</summary>
    public float Highlight { get; set; }

    /// <summary>Whether the interface passes it by while it runs on, so that a drawing of the same frame shows what it adds.</summary>
    public bool IsLeftOut { get; set; }
}

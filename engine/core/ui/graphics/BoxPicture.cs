namespace Vantorel.Engine;

/// <summary>
/// A rounded box that is drawn afresh for any rectangle, so that its corners and edges keep their size. Lengths are canvas units.
/// </summary>
public sealed class BoxPicture(Color top, Color bottom) : Picture(Vector2.One)
{
    public BoxPicture(Color fill) : this(fill, fill) { }

    public Color Top { get; } = top;

    public Color Bottom { get; } = bottom;

    /// <summary>Anything beyond half the shorter side gives round ends.</summary>
    public float Radius { get; init; }

    /// <summary>A line around the box, inside its rectangle.</summary>
    public Band Edge { get; init; }

    /// <summary>A band inside the top edge: light for a raised box, dark for a sunken one.</summary>
    public Band Rim { get; init; }

    /// <summary>The box's thickness, seen under its face.</summary>
    public Band Lip { get; init; }

    /// <summary>The opacity of a white sheen over the upper half.</summary>
    public float Gloss { get; init; }

    public Shadow Shadow { get; init; }

    public bool IsPlain => Top == Bottom && Radius + Edge.Width + Rim.Width + Lip.Width + Gloss + Shadow.Color.A == 0;
}

public readonly record struct Band(Color Color, float Width);

/// <summary>A soft copy behind a shape, <paramref name="Drop"/> lower; a glow when it is bright and does not drop.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

namespace Vantorel.Engine;

public enum FontWeight { Medium, Bold, Heavy }

/// <summary>How letters look. Lengths are canvas units.</summary>
public sealed record TextStyle(float Size, Color Color, FontWeight Weight = FontWeight.Bold)
{
    public Band Outline { get; init; }

    /// <summary>How far the outline is drawn out downwards, which makes the letters stand off the ground.</summary>
    public float Drop { get; init; }

    public bool StrikeThrough { get; init; }

    /// <summary>The distance of lines, in sizes.</summary>
    public float LineHeight { get; init; } = 1.22f;
}

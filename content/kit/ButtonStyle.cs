namespace Vantorel.Content;

/// <summary>The look of a button of one colour: a thick, glossy key.</summary>
public sealed class ButtonStyle(Color color)
{
    /// <summary>The key's thickness, by which its face lies above the middle of its rectangle.</summary>
    public const float Depth = 10;

    public BoxPicture Raised { get; } = Key(color, Depth, Theme.DropShadow with { Blur = 10, Drop = 6 });

    public BoxPicture Sunk { get; } = Key(color, 3, Theme.DropShadow with { Blur = 4, Drop = 2 });

    public TextStyle Text { get; } = Theme.Outlined(40, Color.White);

    private static BoxPicture Key(Color color, float depth, Shadow shadow) => new(color.Lighter(0.06f), Theme.Shade(color, 0.16f))
    {
        Radius = 26,
        Edge = new Band(Theme.Ink, 4),
        Rim = new Band(color.Lighter(0.65f), 3),
        Lip = new Band(Theme.Shade(color, 0.6f), depth),
        Gloss = 0.26f,
        Shadow = shadow,
    };
}

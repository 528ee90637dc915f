namespace Vantorel.Engine;

/// <summary>White pictures for particles and decals to tint. Pointed ones point up.</summary>
public static class Sprites
{
    public static Picture Glow { get; } = Radial((0, 1), (0.2f, 0.72f), (0.5f, 0.26f), (0.75f, 0.07f), (1, 0));

    public static Picture Dot { get; } = Radial((0, 1), (0.72f, 1), (0.9f, 0));

    /// <summary>A dot with a wide, soft edge.</summary>
    public static Picture Blot { get; } = Radial((0, 1), (0.45f, 0.9f), (0.8f, 0.25f), (1, 0));

    public static Picture Ring { get; } = Radial((0.76f, 0), (0.82f, 1), (0.9f, 1), (0.96f, 0));

    /// <summary>A ring that is sharp outside and fades inwards.</summary>
    public static Picture Shockwave { get; } = Radial((0.45f, 0), (0.78f, 0.35f), (0.92f, 1), (0.97f, 0));

    public static Picture Star { get; } = Path("M0-62Q7-7 62 0Q7 7 0 62Q-7 7-62 0Q-7-7 0-62Z");

    public static Picture Spark { get; } = Path("M0-62Q34-30 0 62Q-34-30 0-62Z");

    public static Picture Burst { get; } =
        Path("M0-62 10-24 38-40 25-10 62-2 26 10 42 44 9 25 0 62-10 24-40 38-25 9-62 0-24-10-44-44-9-25Z");

    public static Picture Flame { get; } =
        Path("M4-61C8-32 42-14 42 20C42 46 22 60 0 60C-24 60-42 44-42 20C-42 4-34-8-26-18C-24-8-20-4-16-2C-18-26-10-46 4-61Z");

    public static Picture Drop { get; } = Path("M0-60C12-30 36-4 36 24A36 36 0 0 1-36 24C-36-4-12-30 0-60Z");

    public static Picture Leaf { get; } = Path("M0-61C44-26 40 30 0 61C-40 30-44-26 0-61Z");

    public static Picture Shard { get; } = Path("M0-62 26 14 0 62-26 14Z");

    public static Picture Plus { get; } = Path("M-16-54H16V-16H54V16H16V54H-16V16H-54V-16H-16Z");

    /// <summary>The crescent of a swung blade.</summary>
    public static Picture Slash { get; } = Path("M-61 14C-52-76 52-76 61 14C40-42-40-42-61 14Z");

    /// <summary>A billow with a shaded underside: smoke, dust, spray.</summary>
    public static Picture Puff { get; } = Draw("""
        <g fill="#C9C6D8"><circle cx="-28" cy="14" r="30"/><circle cx="28" cy="16" r="29"/><circle cy="28" r="30"/></g>
        <circle cx="-6" cy="-20" r="34"/><circle cx="-30" cy="6" r="26"/><circle cx="27" cy="-2" r="28"/><circle cy="14" r="28"/>
        """);

    /// <summary>Even from left to right and soft above and below, for lines and trails.</summary>
    public static Picture Beam { get; } = Draw($"""
        <linearGradient id="g" x2="0" y2="1">{Stops((0, 0), (0.3f, 0.45f), (0.42f, 1), (0.58f, 1), (0.7f, 0.45f), (1, 0))}</linearGradient>
        <rect x="-64" y="-64" width="128" height="128" fill="url(#g)"/>
        """);

    /// <summary>A sprite of your own: SVG elements, white unless they say otherwise, within 64 units of the origin.</summary>
    public static Picture Draw(string elements, int pixels = 128) => new SvgPicture(new Vector2(pixels), $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128"><g transform="translate(64 64)" fill="#FFF">{elements}</g></svg>
        """);

    private static Picture Path(string data) => Draw($"""<path d="{data}"/>""");

    private static Picture Radial(params (float At, float Alpha)[] stops) =>
        Draw($"""<radialGradient id="g">{Stops(stops)}</radialGradient><circle r="63" fill="url(#g)"/>""");

    private static string Stops(params (float At, float Alpha)[] stops) =>
        string.Concat(stops.Select(stop => $"""<stop offset="{stop.At}" stop-color="#FFF" stop-opacity="{stop.Alpha}"/>"""));
}

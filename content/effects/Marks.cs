namespace Vantorel.Content;

/// <summary>White pictures for effects to stamp on the ground; more are in <see cref="Sprites"/>.</summary>
public static class Marks
{
    /// <summary>A thin, sharp ring.</summary>
    public static readonly Picture Hoop = Sprites.Draw(Ring(58, 3.5f));

    /// <summary>A magic circle.</summary>
    public static readonly Picture Runes = Sprites.Draw(Ring(60, 4) + Ring(45, 2.5f)
        + Spokes(12, "M0-57 3.5-52.5 0-48-3.5-52.5Z") + Line("M0-45Q9-9 45 0Q9 9 0 45Q-9 9-45 0Q-9-9 0-45Z", 3) + Ring(26, 2));

    public static readonly Picture Sun = Sprites.Draw(Ring(30, 5) + Ring(20, 2) + Spokes(8, "M0-63 8-37H-8Z")
        + $"<g transform='rotate(22.5)'>{Spokes(8, "M0-51 4-37H-4Z")}</g>");

    public static readonly Picture Cracks = Sprites.Draw("<circle r='10'/>"
        + Spokes(3, "M-5-4-9-22-1-33-7-46-2-63-2-47 6-33-2-21 5-4Z") + Spokes(4, "M3-6 17-13 23-28 39-38 27-25 22-8 6 2Z"));

    /// <summary>The whirl of a portal or a pool.</summary>
    public static readonly Picture Whirl = Sprites.Draw(Spokes(4, "M0 0C4-22 34-34 60-12C44-52-10-44 0 0Z"));

    public static readonly Picture Crosshair = Sprites.Draw(Ring(44, 7) + "<circle r='8'/>" + Spokes(4, "M-5-63H5V-26H-5Z"));

    /// <summary>A bubble with a dark skin.</summary>
    public static readonly Picture Blister = Sprites.Draw(
        "<circle r='60' fill='#444'/><circle r='46' fill='#DDD'/><circle cx='-16' cy='-16' r='15'/>");

    /// <summary>A puddle with drops around it.</summary>
    public static readonly Picture Splat = Sprites.Draw(
        "<path d='M0-50C16-56 20-38 34-38C52-36 42-16 52-4C62 12 42 20 40 34C36 54 14 42 0 50"
        + "C-18 58-22 38-38 36C-56 30-44 12-50-2C-58-20-38-24-34-36C-28-52-12-44 0-50Z'/>"
        + "<circle cx='44' cy='-48' r='5'/><circle cx='-52' cy='44' r='4'/><circle cx='28' cy='56' r='3'/>");

    /// <summary>A path repeated about the centre.</summary>
    public static string Spokes(int count, string path) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"<path transform='rotate({360f * i / count})' d='{path}'/>"));

    private static string Ring(float radius, float width) => $"<circle r='{radius}' fill='none' stroke='#FFF' stroke-width='{width}'/>";

    private static string Line(string path, float width) => $"<path d='{path}' fill='none' stroke='#FFF' stroke-width='{width}'/>";
}

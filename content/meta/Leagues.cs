/*
 * Draws the league art from vector paths: per league a glow, a marker and a text style, and per
 * grade a shield and a flag. The numeric value of LeagueType indexes Colors and also serves as the
 * rank that sets the wings, so the enum and the array must keep the same order. Assets runs Look
 * for each league during type initialisation and therefore has to stay below Colors. Label and the
 * main screen's league panel share that one set.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The look of the five leagues. A higher league has wider wings, and a higher grade more stars.</summary>
internal static class Leagues
{
    private const string Outline = "M64 16Q80 26 96 25V60Q96 92 64 110Q32 92 32 60V25Q48 26 64 16Z";
    private const string Field = "M64 26Q76 33 88 33V60Q88 86 64 100Q40 86 40 60V33Q52 33 64 26Z";

    private static readonly Color[] Colors = [Theme.Bronze, Theme.Silver, Theme.Gold, Theme.Ice, Theme.Flame];

    public static LeaguePanelAssets Assets { get; } = new(new(Enum.GetValues<LeagueType>().ToDictionary(league => league, Look)));

    /// <summary>A league's name and grade on one line.</summary>
    public static LeagueLabel Label(TextStyle style)
    {
        var (name, grade) = (Kit.Label(style), Kit.Label(style));
        return Row(gap: 8, name, grade).As(new LeagueLabel { LeagueText = name, GradeText = grade, Assets = Assets });
    }

    private static LeagueAssets Look(LeagueType league)
    {
        var color = Colors[(int)league];
        Picture glow = new Drawing().Glow(64, 64, 64, color);
        var icons = Enumerable.Range(0, League.SubLeagueCount)
            .Select(grade => new LeagueIcons(Shield(new Drawing(), league, grade), Flag(league, grade)));
        return new LeagueAssets(Theme.Outlined(44, color.Lighter(0.35f)), glow, glow, glow, Marker(color), [.. icons]);
    }

    private static Drawing Shield(Drawing drawing, LeagueType league, int grade)
    {
        var (color, rank) = (Colors[(int)league], (int)league);
        // Counts down so that the upper feathers are painted over the lower ones. Rank 0 starts at
        // -1 and gets none; rank 2 draws feather 1 (tip 14, y 49), then feather 0 (tip 9, y 30).
        // From rank 3 on the number stays at three.
        for (var feather = Math.Min(rank, 3) - 1; feather >= 0; feather--)
        {
            var (tip, y) = (9 + 5 * feather, 30 + 19 * feather);
            drawing.Symmetric(wing => wing
                .Shape($"M40 {y + 12}Q20 {y + 12} {tip} {y}Q{tip - 2} {y + 28} 40 {y + 34}Z", color.Lighter(0.3f), 3));
        }

        if (league == LeagueType.Legend) drawing.Shape("M44 28L41 9L54 17L64 6L74 17L87 9L84 28Z", Theme.Gold, 3);
        drawing.Shape(Outline, color).Fill(Field, Theme.Shade(color, 0.75f), Theme.Shade(color, 0.45f));
        (float X, float Y, float Radius)[][] stars =
            [[(64, 61, 20)], [(64, 48, 14), (64, 77, 14)], [(53, 51, 11), (75, 51, 11), (64, 77, 14)]];
        // The grade counts from 0 and picks a row of one, two or three stars, so a SubLeagueCount
        // above 3 would throw here.
        foreach (var (x, y, radius) in stars[grade]) drawing.Fill(Star(x, y, radius, radius / 2), Color.White, color.Lighter(0.45f));
        return drawing;
    }

    /// <summary>
    /// At scale 0.75 and offset 16 the shield's middle line, x = 64, lands on 48 + 16 = 64, the
    /// middle of the 128-wide cloth.
    /// </summary>
    private static Picture Flag(LeagueType league, int grade) => new Drawing(128, 176)
        .Shape("M20 18H108V166L64 142L20 166Z", Theme.Shade(Colors[(int)league], 0.5f))
        .Line("M14 16H114", Theme.Gold, 9)
        .Moved(16, 30, cloth => Shield(cloth, league, grade), scale: 0.75f);

    private static Picture Marker(Color color) =>
        new Drawing().Shape(Regular(64, 62, 52, 6), color, 9).Fill(Star(64, 60, 26, 13), Color.White);
}

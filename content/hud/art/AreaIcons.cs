/*
 * Draws a small hexagonal board for each named area, once, when the table is built. The boards
 * share the same 19 cells and differ only in how far the lit part reaches from the gold centre.
 */
namespace Vantorel.Content;

/// <summary>The areas of abilities, each lit on a small field.</summary>
internal static class AreaIcons
{
    private const int FieldRadius = 2;
    private const float CellRadius = 14;

    public static SelectorIconsContainer Table { get; } = new(new Dictionary<string, Picture>
    {
        ["Single"] = Circle(0),
        ["Circle1"] = Circle(1),
        ["Circle2"] = Circle(2),
    });

    private static Picture Circle(int radius)
    {
        var field = new Drawing();
        for (var q = -FieldRadius; q <= FieldRadius; q++)
        {
            for (var r = -FieldRadius; r <= FieldRadius; r++)
            {
                // Hex distance from the centre, with -(q + r) as the third axis. The cell 2, -1
                // gives (2 + 1 + 1) / 2 = 2 and stays; 2, 1 gives 3 and is dropped.
                var distance = (Math.Abs(q) + Math.Abs(r) + Math.Abs(q + r)) / 2;
                if (distance > FieldRadius) continue;
                var color = distance == 0 ? Theme.Gold : distance <= radius ? Theme.Enemy : Theme.Night;
                var cell = Paths.Regular(
                    64 + 1.5f * CellRadius * q, 64 + MathF.Sqrt(3) * CellRadius * (r + q / 2f), CellRadius - 1.6f, 6, turn: 30);
                field.Fill(cell, color.Lighter(0.1f), Theme.Shade(color, 0.2f));
            }
        }

        return field;
    }
}

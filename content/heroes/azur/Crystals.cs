using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The colours and cut shapes that Azur, his traps and his spells share.</summary>
internal static class Crystals
{
    public static readonly Color Snow = Color.Hex(0xF6FBFF);
    public static readonly Color Frost = Color.Hex(0xB4EEFF);
    public static readonly Color Cyan = Color.Hex(0x45CDFA);
    public static readonly Color Glacier = Color.Hex(0x2B8BE8);
    public static readonly Color Amber = Color.Hex(0xFFC24A);
    public static readonly Color Ember = Color.Hex(0xF08A2A);
    public static readonly Color Deep = Color.Hex(0x24409E);

    /// <summary>Pointed at both ends, about its middle.</summary>
    public static Shape Shard(float width, float length) =>
        Cut(Prism(4, (0, -length / 2), (width / 2, -length * 0.12f), (0, length / 2)));

    /// <summary>A pointed column that stands on the origin.</summary>
    public static Shape Spire(float width, float height) =>
        Cut(Prism(5, (0, 0), (width * 0.34f, 0), (width / 2, height * 0.68f), (0, height)));

    /// <summary>A spire, one unit tall, with smaller ones leaning out around it.</summary>
    public static Shape Cluster() => Group(
        Spire(0.42f, 1).Turn(4, 0, 5),
        Spire(0.3f, 0.68f).Turn(34, 0, 0).At(0, -0.03f, 0.14f).Around(3),
        Spire(0.22f, 0.42f).Turn(52, 0, 0).At(0, -0.02f, 0.2f).Turn(0, 60, 0).Around(3));

    /// <summary>A breaker, one unit tall and two wide, that curls over towards +z.</summary>
    public static Shape Breaker()
    {
        static Shape Roll(float size) => Tube((0, 0, -0.35f, 0.34f), (0, 0.5f, -0.28f, 0.27f), (0, 0.86f, 0.05f, 0.18f),
                (0, 0.76f, 0.42f, 0.13f), (0, 0.55f, 0.42f, 0.07f))
            .Detail(0.7f).Paint(at => at.Z > 0.15f ? Snow : Color.Lerp(Deep, Cyan, Math.Clamp(0.3f + at.Y * 0.7f, 0, 1)))
            .Scale(1.3f, size, size);

        return (Roll(1) + Roll(0.82f).At(0.42f, 0, -0.1f).Mirrored() + Roll(0.55f).At(0.76f, 0, -0.26f).Mirrored()).Shiny().Glow(0.5f);
    }

    private static Shape Cut(Shape prism) => prism.Paint(Glacier, Frost.Lighter(0.4f)).Shiny().Glow(0.45f);
}

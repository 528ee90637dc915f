using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Lyphia's colours, and the shapes that both she and her spells are made of.</summary>
internal static class Moonlight
{
    public static readonly Color Lilac = Color.Hex(0xC4A0F5);
    public static readonly Color Violet = Color.Hex(0x7E5BD0);
    public static readonly Color Dusk = Color.Hex(0x43338C);
    public static readonly Color Silver = Color.Hex(0xEEF0FF);
    public static readonly Color Pearl = Color.Hex(0xFFF0B8);

    /// <summary>From its nock at the origin towards +z.</summary>
    public static Shape Arrow() => Group(
        Cylinder(0.022f, 0.9f).Paint(Silver),
        Prism(4, (0, 0.82f), (0.09f, 0.92f), (0, 1.16f)).Paint(Pearl),
        Slab(Contour.Leaf(0.2f, 0.3f), 0.02f).Paint(Lilac).Turn(0, 90, 0)).Glow(0.7f).Turn(90, 0, 0);

    /// <summary>A right fore wing and hind wing in the xy plane, rooted at the origin, with an eye spot through each.</summary>
    public static Shape Wing()
    {
        var fore = Contour.Smooth((0, 0), (0.3f, 0.55f), (1.1f, 0.95f), (1.1f, 0.95f), (1.12f, 0.4f), (0.75f, -0.02f));
        var hind = Contour.Smooth(
            (0, 0), (0.7f, -0.05f), (0.8f, -0.45f), (0.66f, -0.95f), (0.66f, -0.95f), (0.42f, -0.55f), (0.15f, -0.4f));
        return Group(
            Slab(fore, 0.03f).Paint(p => Color.Lerp(Violet, Silver, Math.Clamp(p.X - 0.1f, 0, 1))),
            Slab(hind, 0.02f).Paint(Lilac, Violet),
            Spot(0.19f).At(0.76f, 0.42f, 0),
            Spot(0.12f).At(0.52f, -0.28f, 0)).Glow(0.5f);

        static Shape Spot(float radius) => (Patch(Contour.Oval(radius, radius)).At(0, 0, 0.02f).Paint(Dusk)
            + Patch(Contour.Oval(radius * 0.55f, radius * 0.55f)).At(0, 0, 0.03f).Paint(Pearl)).Around(2);
    }
}

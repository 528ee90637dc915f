using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The colours and growing things that Petal, her plants and her spells share.</summary>
internal static class Flora
{
    public static readonly Color Rose = Color.Hex(0xF0458F);
    public static readonly Color Pink = Color.Hex(0xFF8FC2);
    public static readonly Color Pale = Color.Hex(0xFFDCEC);
    public static readonly Color Lime = Color.Hex(0x9BE556);
    public static readonly Color Green = Color.Hex(0x3DB457);
    public static readonly Color Moss = Color.Hex(0x1C7550);
    public static readonly Color Plum = Color.Hex(0x6A2458);
    public static readonly Color Wood = Color.Hex(0xB0733F);
    public static readonly Color Bark = Color.Hex(0x63372B);
    public static readonly Color Honey = Color.Hex(0xF7A02E);
    public static readonly Color Pollen = Color.Hex(0xFFDD4F);

    /// <summary>A petal with a notched tip. It grows along +y, faces +z, and its tip curls back.</summary>
    public static Shape Petal(float width, float length, float curl = 0.3f) =>
        Pillow(Contour.Symmetric((0, 0), (0, 0), (0.5f, 0.56f), (0.22f, 0.98f), (0, 0.91f), (0, 0.91f)), 0.14f).Detail(0.8f)
            .Paint(Rose, Pink.Lighter(0.3f)).Bow(0.2f, curl).Scale(width, length, length).Glow(0.55f);

    /// <summary>Lies like a <see cref="Petal"/>.</summary>
    public static Shape Leaf(float width, float length, float curl = 0.3f) =>
        Pillow(Contour.Leaf(width, length), width * 0.22f).Detail(0.7f).Paint(Moss, Lime).Bow(0.3f / width, curl / length);

    /// <summary>A ring of petals or leaves that face up, raised from the flat by <paramref name="lift"/> degrees.</summary>
    public static Shape Whorl(this Shape blade, int count, float lift, float radius = 0) =>
        blade.Turn(lift - 90, 0, 0).At(0, 0, -radius).Around(count);

    /// <summary>A small, cheap flower that faces up.</summary>
    public static Shape Floret(float radius, Color color) =>
        (Patch(Contour.Oval(0.36f, 0.5f), 0.1f).Detail(0.3f).At(0, 0.52f, 0).Paint(color).Whorl(5, 12)
            + Prism(5, (0.3f, 0.1f), (0, 0.3f)).Paint(Pollen)).Scale(radius).Glow(0.5f).NoOutline();

    /// <summary>A thorny shoot that rises from the origin and hooks over towards +z, one unit tall.</summary>
    public static Shape Briar(Color foot, Color tip)
    {
        var thorn = Prism(3, (0.06f, 0), (0, 0.22f)).Paint(Rose, Pink).Glow(0.5f);
        return Group(
            Tube((0, -0.1f, 0, 0.14f), (0.04f, 0.35f, -0.14f, 0.115f), (-0.03f, 0.75f, -0.03f, 0.08f), (0, 0.98f, 0.3f, 0.015f))
                .Detail(0.7f).Paint(foot, tip),
            thorn.Aim(0.4f, 0.4f, -1).At(0.06f, 0.3f, -0.2f),
            thorn.Aim(-1, 0.5f, -0.3f).At(-0.06f, 0.55f, -0.13f),
            thorn.Aim(0.5f, 1, -0.6f).At(0, 0.8f, -0.03f));
    }

    /// <summary>About one unit tall, about its middle.</summary>
    public static Shape Acorn() => Group(
        Lathe((0, -0.52f), (0.12f, -0.42f), (0.33f, -0.18f), (0.35f, 0.12f)).Paint(Honey, Pollen).Shiny().Glow(0.3f),
        Lathe((0, 0.08f), (0.42f, 0.08f), (0.42f, 0.08f), (0.36f, 0.3f), (0.08f, 0.42f), (0.05f, 0.58f), (0, 0.6f)).Paint(Bark, Wood));
}

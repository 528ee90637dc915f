/*
 * Holds the palette and the small props that Morkus's model and his spider draw on. The methods
 * build a new Shape about the origin, and the caller sizes, turns and places it. Dial and Cog take
 * a radius and derive the rest from it: Cog(0.12f) has an inner radius of 0.12 * 0.72 = 0.0864 and
 * a depth of 0.036, while Dial is drawn at unit size and scaled at the end.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The metals and the gadgets that Morkus wears, throws and builds. Each gadget stands upright about the origin.</summary>
internal static class Workshop
{
    /// <summary>
    /// These metals are used across the hero, the spider and the gadgets, so a change of colour
    /// here shows in several places at once.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0xD9612B);
    public static readonly Color DeepRust = Color.Hex(0x8C3420);
    public static readonly Color Copper = Color.Hex(0xF59A52);
    public static readonly Color Brass = Color.Hex(0xF5C451);
    public static readonly Color Iron = Color.Hex(0x4A4C68);
    public static readonly Color Steel = Color.Hex(0xCFD9EE);
    public static readonly Color Acid = Color.Hex(0x8FE81E);
    public static readonly Color PaleAcid = Color.Hex(0xE4FF7A);

    /// <summary>Opens towards +x.</summary>
    public static Shape Hook() => Group(
        Tube((0, 0, 0, 0.065f), (0, 0.2f, 0, 0.07f), (-0.17f, 0.4f, 0, 0.09f), (-0.14f, 0.66f, 0, 0.095f), (0.1f, 0.76f, 0, 0.085f),
            (0.3f, 0.62f, 0, 0.06f), (0.3f, 0.38f, 0, 0.012f)).Paint(Steel.Darker(0.25f), Color.White).Glow(0.3f),
        Prism(6, (0, 0), (0.13f, 0), (0.13f, 0.13f), (0, 0.15f)).Paint(Brass)).Shiny();

    /// <summary>
    /// The nose starts at 0.16, a little under the casing's end at 0.18, and is wider there, 0.15
    /// against 0.14, so the seam stays covered. Around(3) turns the one fin into three.
    /// </summary>
    public static Shape Rocket() => Group(
        Turned((0, -0.3f), (0.1f, -0.3f), (0.14f, -0.1f), (0.14f, 0.18f)).Paint(Steel, Color.White),
        Lathe((0.15f, 0.16f), (0.11f, 0.32f), (0, 0.48f)).Paint(Acid, PaleAcid).Glow(0.5f),
        Slab(Contour.Polygon((0.08f, -0.26f), (0.27f, -0.38f), (0.26f, -0.16f), (0.1f, 0.02f)), 0.04f).Paint(Rust).Around(3)).Shiny();

    /// <summary>
    /// The stopper's radius of 0.135 exceeds the neck's 0.1, so it closes over the glass from
    /// outside.
    /// </summary>
    public static Shape Flask() => Group(
        Lathe((0, -0.3f), (0.26f, -0.2f), (0.3f, 0.02f), (0.11f, 0.24f), (0.1f, 0.4f)).Paint(Acid, PaleAcid).Glow(0.7f).Shiny(),
        Cylinder(0.135f, 0.13f).At(0, 0.36f, 0).Paint(DeepRust),
        Torus(0.3f, 0.035f).At(0, -0.06f, 0).Paint(Brass).NoOutline());

    /// <summary>Its dial faces +z, and its fuse ends 0.6 above its middle.</summary>
    public static Shape Bomb() => Group(
        Ball(0.33f).Paint(Iron.Darker(0.45f), Iron).Shiny(),
        Cone(0.07f, 0.16f).At(0, 0.3f, 0).Turn(0, 0, 90).Paint(Steel).Mirrored(),
        Cylinder(0.11f, 0.1f).At(0, 0.3f, 0).Paint(Brass),
        Tube((0, 0.38f, 0, 0.03f), (0.05f, 0.5f, 0, 0.03f), (0, 0.6f, 0, 0.025f)).Paint(Copper),
        Dial(0.2f).At(0, 0, 0.3f));

    /// <summary>Faces +z.</summary>
    public static Shape Dial(float radius) => Group(
        Slab(Contour.Oval(1, 1), 0.5f, 0.1f).Paint(Brass).Shiny().Scale(radius).NoOutline(),
        (Patch(Contour.Oval(0.76f, 0.76f)).Paint(Color.White)
            + Patch(Contour.Leaf(0.3f, 0.85f)).At(0, -0.15f, 0.04f).Turn(0, 0, 40).Paint(Tint.Blood.Body))
        .Glow(0.7f).At(0, 0, 0.27f).Scale(radius));

    /// <summary>Faces +z.</summary>
    public static Shape Cog(float radius) => Slab(Contour.Gear(7, radius, radius * 0.72f), radius * 0.3f).Shiny();
}

/*
 * Supplies the colours and props that Capitan's model, effects and icons have in common, so that
 * the anchor in his hand and the one he throws are the same shape. The colours are fixed fields,
 * while each prop is a method that builds a new shape in its own coordinates. Callers place, turn
 * and scale the result, so moving a prop's origin or axis shifts it wherever it is used.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>What Capitan has brought ashore, and its colours.</summary>
internal static class ShipsStores
{
    /// <summary>
    /// Navy and Marine are used as a pair, dark and light, in the hat, the coat and the compass
    /// icon, so they should be changed together.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x1F2C6E);
    public static readonly Color Marine = Color.Hex(0x3050A8);
    public static readonly Color Brass = Color.Hex(0xF2BE4A);
    public static readonly Color Oak = Color.Hex(0xA9693A);
    public static readonly Color Iron = Color.Hex(0x47506E);
    public static readonly Color Steel = Color.Hex(0xB4C6DE);
    public static readonly Color Coral = Color.Hex(0xF0506A);

    /// <summary>Held by the shank, with the flukes up.</summary>
    public static Shape Anchor() => Group(
        Tube((0, -0.2f, 0, 0.055f), (0, 0.98f, 0, 0.085f)).Paint(Iron, Steel),
        (Tube((0, 1, 0, 0.1f), (0.28f, 0.92f, 0, 0.085f), (0.45f, 0.66f, 0, 0.06f))
            + Slab(Contour.Polygon((0.29f, 0.7f), (0.5f, 0.38f), (0.59f, 0.76f)), 0.12f, 0.04f)).Paint(Steel, Color.White).Mirrored(),
        Cone(0.11f, 0.18f).At(0, 1.04f, 0).Paint(Color.White),
        (Box(0.44f, 0.09f, 0.11f).At(0, 0.22f, 0) + Torus(0.1f, 0.035f).Turn(90, 0, 0).At(0, -0.32f, 0)).Paint(Brass)).Shiny();

    /// <summary>Stands on the origin and fires towards +z.</summary>
    public static Shape Cannon() => Group(
        Group(
            Lathe((0, -0.6f), (0.3f, -0.45f), (0.32f, -0.1f), (0.23f, 0.7f)).Paint(Navy, Iron),
            Turned((0.23f, 0.66f), (0.31f, 0.7f), (0.31f, 0.84f), (0.2f, 0.84f)).Paint(Brass),
            Turned((0.2f, 0.84f), (0, 0.72f)).Paint(Theme.Ink),
            Torus(0.31f, 0.04f).Paint(Brass)).Shiny().Turn(78, 0, 0).At(0, 0.62f, 0),
        Box(0.6f, 0.3f, 0.9f, 0.04f).At(0, 0.3f, -0.15f).Paint(Oak.Darker(0.3f)),
        (Cylinder(0.34f, 0.12f).Paint(Oak) + Cylinder(0.1f, 0.17f).Paint(Brass)).Turn(0, 0, -90).At(0.32f, 0.34f, 0).Mirrored());

    /// <summary>
    /// Stands upright with its middle at the origin, from -0.4 to 0.4, so that it rolls about its
    /// own centre once it is laid down. The two hoops lie at -0.22 and 0.22. The widest radius,
    /// 0.38, is also the height at which KegAtFoot places it.
    /// </summary>
    public static Shape Keg() => Group(
        Lathe((0, -0.4f), (0.28f, -0.4f), (0.28f, -0.4f), (0.38f, 0), (0.28f, 0.4f), (0.28f, 0.4f), (0, 0.4f))
            .Paint(Oak, Oak.Lighter(0.2f)),
        Repeat(2, i => Torus(0.35f, 0.035f).At(0, 0.44f * i - 0.22f, 0)).Paint(Iron).NoOutline());

    /// <summary>Lies flat.</summary>
    public static Shape Helm() => Group(
        Torus(0.62f, 0.08f).Paint(Oak.Lighter(0.1f)),
        Tube((0, 0, 0, 0.045f), (0, 0, 0.7f, 0.045f), (0, 0, 0.92f, 0.07f)).Paint(Oak).Around(8),
        Ellipsoid(0.2f, 0.12f, 0.2f).Paint(Brass).Shiny());

    /// <summary>Rises from the origin and curls towards -z.</summary>
    public static Shape Tentacle() => Group(
        Tube((0, -0.2f, 0, 0.42f), (0, 0.9f, 0.25f, 0.34f), (0, 1.9f, 0.15f, 0.25f), (0, 2.6f, -0.3f, 0.17f), (0, 2.5f, -0.85f, 0.1f),
            (0, 2.1f, -0.8f, 0.03f)).Paint(Color.Hex(0x7A2E8C), Coral).Shiny(),
        Repeat(4, i => Ball(0.14f - 0.015f * i).At(0.31f - 0.04f * i, 0.5f + 0.45f * i, 0.1f))
            .Paint(Color.Hex(0xFFD9D0)).NoOutline().Mirrored());
}

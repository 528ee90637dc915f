using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Parts that most heroes need, each about the joint that it belongs on.</summary>
public static class BodyParts
{
    /// <summary>A right fist, closed about the y axis: model what it holds upright, with the grip at the origin.</summary>
    public static Shape Fist(Color color) => Group(
        Box(0.23f, 0.24f, 0.24f, rounding: 0.1f).At(0.015f, 0, -0.01f),
        Repeat(3, i => Tube((0.08f, 0, 0.08f, 0.046f), (-0.05f, 0, 0.095f, 0.042f)).At(0, 0.07f - 0.07f * i, 0)).NoOutline(),
        Tube((-0.07f, 0.07f, -0.05f, 0.055f), (-0.1f, 0.085f, 0.06f, 0.045f)).NoOutline()).Paint(color.Darker(0.08f), color);

    /// <summary>For a forearm: flares towards the hand.</summary>
    public static Shape Cuff(Color color, float radius = 0.14f) =>
        Turned((radius * 0.7f, -0.02f), (radius, -0.17f), (radius * 0.5f, -0.19f)).Paint(color);

    /// <summary>For a foot: round-toed, with a sole.</summary>
    public static Shape Boot(Color upper, Color sole) => Group(
        Lathe((0.15f, 0.04f), (0.145f, 0.12f), (0.09f, 0.2f), (0, 0.22f)).Paint(upper.Darker(0.15f), upper),
        Turned((0, 0), (0.16f, 0), (0.16f, 0.045f), (0.14f, 0.05f)).Paint(sole)).Scale(0.95f, 1, 1.45f).At(0, -HeroRig.AnkleHeight, 0.06f);

    /// <summary>A pointed lock of hair or fur, or a feather: it grows along +y and curls towards +z.</summary>
    public static Shape Tuft(float width, float length, float curl = 0.25f) =>
        Lathe((0, 0), (width / 2, length * 0.35f), (width * 0.33f, length * 0.68f), (0, length)).Detail(0.8f).Scale(1, 1, 0.7f)
            .Warp(p => p with { Z = p.Z + curl * p.Y * p.Y / length });

    /// <summary>A cut stone that faces +z.</summary>
    public static Shape Gem(Color color, float radius) =>
        Prism(6, (radius, 0), (radius * 0.55f, radius * 0.55f), (0, radius * 0.6f)).Paint(color, color.Lighter(0.45f))
            .Turn(90, 0, 0).Shiny().Glow(0.4f).NoOutline();

    /// <summary>
    /// A cape for <see cref="HeroRig.Drape"/>, from the neck down the back, with folds and a lining. The width is that of its hem.
    /// </summary>
    public static Shape Cloak(Color outside, Color lining, float width = 1.1f, float length = 1.05f)
    {
        var cloth = Sheet(12, 5, (u, v) =>
        {
            var (fall, fold) = (1 - v, float.CosPi(6 * u));
            var radius = float.Lerp(0.27f, width / 2, MathF.Pow(fall, 0.6f)) + 0.035f * fold * fall;
            var (across, behind) = float.SinCosPi((u - 0.5f) * 0.8f);
            return new Vector3(across * radius, 0.27f - fall * (length + 0.04f * fold), -behind * radius * 0.8f - 0.04f - 0.1f * fall);
        });
        return cloth.Paint(outside.Darker(0.2f), outside) + cloth.Inside().Paint(lining).NoOutline();
    }
}

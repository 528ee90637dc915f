using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>A head with eyes that shut and a mouth that opens. Heights are from the middle of the skull.</summary>
public sealed record Face(Color Skin, Color Iris, Color Brows)
{
    /// <summary>How deep inside the head shut eyes and the open mouth wait until a pose brings them out.</summary>
    internal const float Hidden = 0.12f;

    private static readonly Color Ink = Color.Hex(0x2A1630);

    public float EyeSize { get; init; } = 1;

    public float EyeHeight { get; init; } = -0.01f;

    /// <summary>From the middle of the face to the middle of an eye.</summary>
    public float EyeSpacing { get; init; } = 0.17f;

    /// <summary>How far lids and brows slope towards the nose: 0 is wide-eyed, 1 fierce.</summary>
    public float Frown { get; init; } = 0.3f;

    public float BrowWeight { get; init; } = 1;

    public bool HasLashes { get; init; }

    /// <summary>1 is a smile, 0 a straight line, below that a scowl.</summary>
    public float Smile { get; init; } = 1;

    public float MouthHeight { get; init; } = -0.2f;

    /// <summary>How far the mouth stands before the skull, on a muzzle or a beard.</summary>
    public float MouthReach { get; init; }

    /// <summary>The radius of a button nose; 0 for a hero that brings its own.</summary>
    public float Nose { get; init; } = 0.035f;

    public Color? Blush { get; init; }

    /// <summary>Lays a flat part, given where it is to be on the face, on the skull.</summary>
    public static Shape Onto(Shape flat) => flat.Onto(HeroRig.Skull);

    public Shape On(HeroRig rig) => Group(
        rig.On(Bones.Head, Skull(), Onto(Brow().Mirrored() + Cheeks() + ButtonNose())),
        rig.On(Bones.Eyes, Onto(Eye().Mirrored() + Glints())),
        rig.On(Bones.Lids, Onto(ShutEye().Mirrored()).At(0, 0, -Hidden)),
        rig.On(Bones.Lips, Onto(Lips().At(0, MouthHeight, MouthReach))),
        rig.On(Bones.Mouth, Onto(OpenMouth().At(0, MouthHeight, MouthReach)).At(0, 0, -Hidden - MouthReach * 0.1f)));

    private static Shape Oval(float radiusX, float radiusY) => Patch(Contour.Oval(radiusX, radiusY), 0.002f);

    private Shape Skull() =>
        Ellipsoid(HeroRig.Skull.X, HeroRig.Skull.Y, HeroRig.Skull.Z).Detail(1.2f).Paint(Skin * new Color(1, 0.9f, 0.86f), Skin).Glow(0.25f);

    private Shape Eye()
    {
        // Whatever would lie above the lid's line is pressed down onto it.
        Shape UnderLid(Shape part, float lift) => part.Warp(p =>
        {
            var lid = 0.105f - 0.062f * Frown + 0.42f * Frown * p.X + lift;
            return p.Y > lid ? p with { Y = float.Lerp(lid, p.Y, 0.1f) } : p;
        });

        var lashes = Patch(Contour.Leaf(0.035f, 0.085f)).Turn(0, 0, -62).At(0.055f, 0.065f, 0.006f).Paint(Ink);
        return Group(
            UnderLid(Oval(0.094f, 0.115f).At(0.002f, 0.008f, 0.006f), 0.022f).Paint(Ink),
            UnderLid(Oval(0.083f, 0.1f).Paint(Color.White, Color.Hex(0xDDE0F5)).At(0, 0, 0.01f), 0),
            UnderLid(Oval(0.06f, 0.08f).Paint(Iris.Lighter(0.3f), Iris.Darker(0.55f)).At(-0.014f, 0, 0.014f), 0),
            UnderLid(Oval(0.033f, 0.048f).At(-0.016f, 0.004f, 0.018f), 0).Paint(Ink),
            HasLashes ? lashes : Group()).Glow(0.85f).Scale(EyeSize, EyeSize, 1).At(EyeSpacing, EyeHeight, 0);
    }

    // Both glints lie towards the light, so they are not mirror images.
    private Shape Glints() => Repeat(2, side => Oval(0.02f, 0.022f).Glow().Scale(EyeSize)
        .At((side * 2 - 1) * (EyeSpacing - 0.014f) + 0.022f, EyeHeight + (0.04f - 0.028f * Frown) * EyeSize, 0.023f));

    private Shape ShutEye() => Tube((-0.075f, 0.005f, 0, 0.011f), (0, -0.022f, 0, 0.017f), (0.085f, 0.015f, 0, 0.009f))
        .Scale(EyeSize).At(EyeSpacing, EyeHeight, 0.006f).Paint(Ink).NoOutline();

    private Shape Brow() => Tube((-0.08f, 0, 0, 0.021f * BrowWeight), (0.01f, 0.018f, 0, 0.02f * BrowWeight), (0.1f, 0, 0, 0.008f))
        .Turn(0, 0, 24 * Frown - 4).At(EyeSpacing, EyeHeight + (0.17f - 0.06f * Frown) * EyeSize, 0.008f).Paint(Brows).NoOutline();

    private Shape Cheeks() =>
        Blush is { } blush ? Oval(0.055f, 0.03f).At(0.25f, -0.15f, 0.004f).Paint(blush).Glow(0.25f).Mirrored() : Group();

    private Shape ButtonNose() => Nose > 0 ? Ball(Nose).At(0, -0.105f, 0).Paint(Skin * new Color(1, 0.86f, 0.82f)).NoOutline() : Group();

    private Shape Lips() =>
        Tube((-0.065f, 0.026f * Smile, 0.004f, 0.007f), (0, 0, 0.004f, 0.012f), (0.07f, 0.032f * Smile, 0.004f, 0.007f))
            .Paint(Ink).NoOutline();

    private static Shape OpenMouth() => Group(
        Patch(Contour.Symmetric((0, 0.035f), (0.08f, 0.03f), (0.06f, -0.04f), (0, -0.065f))).At(0, 0, 0.008f).Paint(Color.Hex(0x571A33)),
        Oval(0.04f, 0.02f).At(0, -0.038f, 0.018f).Paint(Color.Hex(0xFF7C8A)),
        Oval(0.058f, 0.014f).At(0, 0.02f, 0.018f)).Glow(0.7f);
}

using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Ashton, the old gunslinger: a wide hat, ash-grey whiskers, a bell-mouthed rifle and a powder keg on his back.</summary>
public static class AshtonModel
{
    private static readonly Color Skin = Color.Hex(0xEBAA7E);
    private static readonly Color Ash = Color.Hex(0xECE9F2);
    private static readonly Color Crimson = Color.Hex(0xE2333F);
    private static readonly Color Wine = Color.Hex(0x921A36);
    private static readonly Color Tan = Color.Hex(0xEBC083);
    private static readonly Color Hide = Color.Hex(0xBD8449);
    private static readonly Color Walnut = Color.Hex(0x6E3A24);
    private static readonly Color Iron = Color.Hex(0x4B4A68);
    private static readonly Color Brass = Color.Hex(0xFFC94A);

    private static readonly HeroRig Rig = new(hips: 0.66f, torso: 0.68f, shoulders: 0.36f, tip: new Vector3(0, 1.3f, -0.13f));

    public static readonly Pose Stance = Pose.Rest.Crouch(0.03f).Lean(-3, 10).Look(-4, -10)
        .RightHand(0.2f, -0.33f, 0.2f, pitch: 42, roll: -16).LeftHand(0.16f, -0.4f, 0.08f, pitch: 30, roll: 20)
        .RightFoot(0.1f, 0, -0.06f, turn: 28).LeftFoot(0.1f, 0, 0.1f, turn: 14);

    public static readonly HeroModel Model = new("Ashton", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x2E9C94),
        Flourish = Stance.RightHand(0.14f, -0.3f, 0.32f, pitch: 10, roll: -4).Billow(12),
    };

    /// <summary>Upright about its middle.</summary>
    internal static Shape Keg() => Group(
        Lathe((0, -0.27f), (0.18f, -0.27f), (0.18f, -0.27f), (0.235f, 0), (0.18f, 0.27f), (0.18f, 0.27f), (0, 0.25f)).Paint(Hide),
        Repeat(2, i => Turned((0.228f, -0.028f), (0.228f, 0.028f)).At(0, 0.28f * i - 0.14f, 0)).Paint(Iron).NoOutline(),
        Tube((0, 0.25f, 0, 0.025f), (0.02f, 0.35f, 0, 0.02f), (0.09f, 0.4f, 0, 0.02f)).Paint(Ash).NoOutline());

    private static Shape Body() => Group(WhiskeredHead(), Rig.On(Hair, Hat()), Coat(), Limbs(), Rig.On(HandR, Rifle()));

    private static Shape WhiskeredHead()
    {
        var face = new Face(Skin, Iris: Color.Hex(0xF08A1E), Brows: Ash)
        {
            Frown = 0.6f,
            BrowWeight = 2,
            EyeSize = 0.88f,
            EyeHeight = 0.01f,
            Nose = 0.065f,
            Smile = 0.3f,
            MouthHeight = -0.26f,
        };
        var moustache = Tube(
            (0.03f, -0.16f, 0.36f, 0.04f), (0.14f, -0.2f, 0.34f, 0.062f), (0.28f, -0.2f, 0.3f, 0.04f), (0.38f, -0.1f, 0.28f, 0.008f));
        var whiskers = Repeat(4, i => Tuft(0.24f, 0.36f, -0.3f).Turn(165, 0, 0).At(0, 0.16f, 0.38f).Turn(0, 84 + 28 * i, 0));
        var beard = Tuft(0.14f, 0.2f).Turn(150, 0, 0).At(0, -0.29f, 0.22f);
        return face.On(Rig) + Rig.On(Head, ((moustache + whiskers).Mirrored() + beard).Paint(Ash.Darker(0.15f), Ash).Glow(0.25f));
    }

    private static Shape Hat()
    {
        var brim = Lathe((0, -0.02f), (0.4f, -0.02f), (0.74f, 0), (0.74f, 0.04f), (0.4f, 0.035f), (0.3f, 0.04f)).Detail(1.3f)
            .Paint(Hide, Tan).Glow(0.3f).Warp(p => p with { Y = p.Y + 0.62f * p.X * p.X * MathF.Abs(p.X), Z = p.Z * 0.9f });
        var crown = Lathe((0.37f, 0), (0.34f, 0.2f), (0.28f, 0.38f), (0.17f, 0.4f), (0, 0.32f)).Paint(Hide, Tan);
        var band = Turned((0.385f, 0.03f), (0.36f, 0.15f), (0.33f, 0.16f)).Paint(Iron).NoOutline();
        var plume = Tuft(0.2f, 0.62f, -0.25f).Paint(Tint.Fire.Edge, Tint.Fire.Core).Glow(0.6f).Turn(12, 0, 14).At(-0.34f, 0.06f, 0.08f);
        var cartridges = Repeat(3, i => Cartridge().At(0, 0.04f, 0.385f).Turn(0, 14 * i, 0));
        return Group(brim, crown, band, plume, cartridges).Turn(-22, 0, -4).At(0, 0.22f, -0.04f);
    }

    private static Shape Cartridge() => Prism(5, (0.036f, 0), (0.036f, 0.11f), (0, 0.17f)).Paint(Brass).Shiny().Glow(0.3f).NoOutline();

    private static Shape Coat()
    {
        var torso = Lathe((0.23f, -0.32f), (0.27f, -0.1f), (0.3f, 0.1f), (0.22f, 0.24f), (0, 0.28f)).Scale(1, 1, 0.85f).Paint(Tan, Ash);
        var jacket = Arc(290, (0.28f, -0.32f), (0.31f, -0.1f), (0.34f, 0.1f), (0.24f, 0.27f)).Scale(1, 1, 0.88f).Paint(Crimson);
        var mantle = Arc(280, (0.52f, 0.02f), (0.43f, 0.18f), (0.24f, 0.29f)).Scale(1, 1, 0.72f);
        var skirts = Arc(265, (0.5f, -0.9f), (0.41f, -0.6f), (0.28f, -0.3f)).Scale(1, 1, 0.9f);
        var kerchief = Pillow(Contour.Polygon((-0.17f, 0), (0, -0.22f), (0.17f, 0)), 0.08f).Turn(-14, 0, 0).At(0, 0.24f, 0.25f).Paint(Iron);

        return Group(
            Rig.On(Chest, torso, jacket, kerchief, mantle.Paint(Crimson, Crimson.Lighter(0.12f)), mantle.Inside().Paint(Wine).NoOutline(),
                Keg().Turn(0, 0, 62).At(0, -0.04f, -0.47f)),
            Rig.On(Hips, Lathe((0, -0.1f), (0.25f, -0.04f), (0.24f, 0.1f)).Paint(Iron),
                Turned((0.27f, 0.06f), (0.265f, 0.16f)).Scale(1, 1, 0.9f).Paint(Walnut).NoOutline(),
                Box(0.15f, 0.12f, 0.05f).At(0, 0.11f, 0.245f).Paint(Brass).Shiny().NoOutline()),
            Rig.On(Tail, (skirts.Paint(Wine, Crimson) + skirts.Inside().Paint(Hide).NoOutline()).At(0, 0.42f, 0.19f)));
    }

    private static Shape Limbs() => Group(
        Rig.Arms(Crimson, Crimson, radius: 0.092f),
        Rig.OnBoth(ForearmR, Cuff(Tan)),
        Rig.OnBoth(HandR, Fist(Hide)),
        Rig.Legs(Iron, Walnut, radius: 0.1f),
        Rig.OnBoth(FootR, Boot(Walnut, Iron),
            Slab(Contour.Star(5, 0.07f, 0.035f), 0.02f).Turn(0, 90, 0).At(0, -0.03f, -0.19f).Paint(Brass).NoOutline()));

    /// <summary>The barrel runs along +y, with the sights on its -z side.</summary>
    private static Shape Rifle() => Group(
        Slab(Contour.Polygon((-0.06f, 0.8f), (-0.08f, -0.05f), (-0.04f, -0.42f), (0.2f, -0.42f), (0.07f, -0.08f), (0.1f, 0.2f),
            (0.08f, 0.75f)), 0.12f, bevel: 0.025f).Turn(0, -90, 0).At(0, 0, 0.03f).Paint(Walnut, Walnut.Lighter(0.15f)),
        Cylinder(0.058f, 0.95f).At(0, 0.15f, -0.04f).Paint(Iron, Iron.Lighter(0.4f)).Shiny(),
        Group(Turned((0.06f, 1.02f), (0.075f, 1.16f), (0.135f, 1.3f), (0.1f, 1.3f)), Cylinder(0.095f, 0.2f).At(0, 0.14f, 0),
            Cylinder(0.085f, 0.05f).At(0, 0.68f, 0).NoOutline()).At(0, 0, -0.04f).Paint(Brass).Shiny(),
        Turned((0.1f, 1.3f), (0, 1.24f)).At(0, 0, -0.04f).Paint(Theme.Ink).NoOutline(),
        Torus(0.065f, 0.016f).At(0, 0.7f, -0.18f).Paint(Brass).NoOutline()).At(0, 0, -0.09f);
}

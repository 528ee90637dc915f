/*
 * Builds the lion knight's rig, stance and body as static fields and hands them to a HeroModel,
 * which makes the mesh, clips and pictures. Body gathers head, armour, limbs, sword and shield;
 * their parts are modelled about a joint and then fixed to it by Rig, so a pose that moves the
 * joint carries them along. Static fields are set in the order they are written, so the colours,
 * Rig and Stance must stay above Model, whose initializer reads them and calls Body.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Regulus, the lion knight: a great mane, a broadsword and a tower shield.</summary>
public static class RegulusModel
{
    private static readonly Color Fur = Color.Hex(0xFFC56B);
    private static readonly Color Cream = Color.Hex(0xFFF1D2);
    private static readonly Color Mane = Color.Hex(0xE5721F);
    private static readonly Color DeepMane = Color.Hex(0x93331A);
    private static readonly Color Gold = Color.Hex(0xFFCB3D);
    private static readonly Color OldGold = Color.Hex(0xE08E1B);
    private static readonly Color Royal = Color.Hex(0x3668F0);
    private static readonly Color Navy = Color.Hex(0x22349A);
    private static readonly Color Steel = Color.Hex(0xE4EEFF);
    private static readonly Color Leather = Color.Hex(0x6B3A2A);
    private static readonly Color Sapphire = Color.Hex(0x35C4FF);

    /// <summary>
    /// The neck comes to 0.58 + 0.72 = 1.3 above the ground and the head to 1.62. The tip is 1.15
    /// above the right hand, just short of the sword's point at 0.2 + 1.02 = 1.22, so change it
    /// along with the blade.
    /// </summary>
    private static readonly HeroRig Rig = new(hips: 0.58f, torso: 0.72f, shoulders: 0.45f, tip: new Vector3(0, 1.15f, 0));

    /// <summary>
    /// The base clips are built from this pose too, so a change here also shows in idle, walk and
    /// hit.
    /// </summary>
    public static readonly Pose Stance = Pose.Rest.Crouch(0.05f).Lean(-2, 8).Look(-6, -8)
        .RightHand(0.22f, -0.33f, 0.22f, pitch: 28, roll: -22).LeftHand(0.1f, -0.34f, 0.28f, turn: 34)
        .RightFoot(0.1f, 0, -0.08f, turn: 24).LeftFoot(0.08f, 0, 0.1f, turn: 10);

    public static readonly HeroModel Model = new("Regulus", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x3F7BF2),
        Flourish = Stance.RightHand(0.18f, -0.12f, 0.32f, pitch: 6, roll: -6).Billow(14),
    };

    private static Shape Body() => Group(LionHead(), Armour(), Limbs(), Rig.On(HandR, Sword()), Rig.On(HandL, Shield()));

    private static Shape LionHead()
    {
        // The mouth must clear the chin: at height -0.235 the skull's surface is at about z = 0.3,
        // and the reach of 0.075 brings the mouth to about 0.375, just before the chin's front at
        // 0.25 + 0.11 = 0.36.
        var face = new Face(Fur, Iris: Color.Hex(0x2F9BFF), Brows: DeepMane)
        {
            Frown = 0.7f,
            BrowWeight = 1.6f,
            EyeHeight = 0.05f,
            EyeSize = 0.95f,
            Nose = 0,
            MouthHeight = -0.235f,
            MouthReach = 0.075f,
        };
        // Nose = 0 makes Face leave out its button nose, so the last part here supplies one, at
        // the muzzle's front.
        var muzzle = Group(
            Ellipsoid(0.115f, 0.085f, 0.1f).At(0.085f, -0.135f, 0.35f).Mirrored().Paint(Cream),
            Ellipsoid(0.125f, 0.1f, 0.11f).At(0, -0.245f, 0.25f).Paint(Cream),
            Tube((0, 0.05f, 0.32f, 0.05f), (0, -0.05f, 0.385f, 0.062f)).Paint(Fur),
            Pillow(Contour.Symmetric((0, 0.035f), (0.075f, 0.025f), (0.045f, -0.025f), (0, -0.055f)), 0.09f)
                .Turn(-15, 0, 0).At(0, -0.075f, 0.44f).Paint(Color.Hex(0x5A2630)).Shiny()).Glow(0.25f).NoOutline();
        var innerEar = Patch(Contour.Oval(0.065f, 0.065f), 0.02f).At(0, 0, 0.045f).Paint(Color.Hex(0xD9685A));
        var ear = Group(Ellipsoid(0.115f, 0.115f, 0.06f).Paint(Fur), innerEar).Turn(0, 15, 0).At(0.35f, 0.33f, 0.25f);

        // The rig puts Hair at the same point as Head, so offsets from the middle of the skull
        // hold on both; the mane and crown go on Hair to lag behind the face.
        return face.On(Rig) + Rig.On(Head, muzzle, ear.Mirrored()) + Rig.On(Hair, GreatMane(), Crown());
    }

    /// <summary>
    /// The order inside Ring matters: a lock is tilted about its own root, moved out to the radius,
    /// and only then turned about z to its place in the circle.
    /// </summary>
    private static Shape GreatMane()
    {
        // Rings of locks about the face's axis, each further back, darker and more swept than the last.
        static Shape Ring(int count, float radius, float z, float sweep, Shape tuft, float phase = 0) =>
            Repeat(count, i => tuft.Turn(-sweep, 0, 0).At(0, radius, z).Turn(0, 0, 360 * (i + phase) / count));

        // Eleven locks stand 360 / 11 = 32.7 degrees apart, so a phase of 0.5 turns the front ring
        // by 16.4 and its locks cover the gaps of the ring behind. A curl shifts a lock's end by
        // curl times length: 0.08 * 0.43 = 0.034 forwards in front, -0.1 * 0.5 = -0.05 backwards
        // behind.
        return Group(
            Ellipsoid(0.5f, 0.47f, 0.38f).Detail(0.8f).At(0, 0, -0.13f).Paint(DeepMane),
            Ring(11, 0.25f, 0.13f, 0, Tuft(0.29f, 0.43f, 0.08f).Paint(Mane, Color.Hex(0xFFA63D)), phase: 0.5f),
            Ring(11, 0.3f, -0.02f, 8, Tuft(0.36f, 0.5f, -0.1f).Paint(DeepMane, Mane)),
            Ring(8, 0.16f, -0.25f, 22, Tuft(0.38f, 0.52f, -0.1f).Paint(DeepMane, Mane), phase: 0.5f),
            Ring(5, -0.04f, -0.4f, 22, Tuft(0.32f, 0.48f, 0.05f).Paint(DeepMane, Mane)));
    }

    /// <summary>
    /// One point is modelled at the front and repeated five times, 72 degrees apart, before the
    /// whole crown is tilted and set on the mane.
    /// </summary>
    private static Shape Crown() => Group(
        Turned((0.17f, 0), (0.2f, 0.11f), (0.17f, 0.11f), (0, 0.06f)).Paint(OldGold, Gold),
        Prism(4, (0.075f, 0), (0, 0.17f)).Scale(1.2f, 1, 0.5f).Turn(14, 0, 0).At(0, 0.09f, 0.18f).Paint(Gold).Around(5),
        Gem(Sapphire, 0.055f).At(0, 0.07f, 0.19f)).Shiny().Turn(18, 0, 0).At(0, 0.37f, 0.22f);

    private static Shape Armour()
    {
        // Near y = -0.08 the radius is about 0.36, which the flattening by 0.82 brings to 0.29 in
        // depth; the sun is therefore set at z = 0.3, just proud of the plate.
        var breastplate = Lathe((0.25f, -0.3f), (0.35f, -0.12f), (0.39f, 0.08f), (0.3f, 0.25f), (0, 0.3f)).Scale(1, 1, 0.82f);
        var sun = Slab(Contour.Star(8, 0.15f, 0.09f), 0.05f, 0.015f).Paint(OldGold, Gold).NoOutline()
            + Gem(Sapphire, 0.06f).At(0, 0, 0.025f);
        // Cut twice: the blue slab is smaller but thicker (0.045 against 0.03), so it stands out
        // of the gold and leaves it as a border. Scaling is about the top edge at y = 0, so the
        // border runs down the sides and hem only.
        var tabard = Contour.Symmetric((0, 0), (0.12f, 0), (0.12f, 0), (0.14f, -0.27f), (0.14f, -0.27f), (0, -0.37f), (0, -0.37f));
        var pauldron = Group(
            Lathe((0.23f, -0.02f), (0.2f, 0.1f), (0.1f, 0.18f), (0, 0.195f)).Paint(OldGold, Gold),
            Turned((0, -0.06f), (0.25f, -0.07f), (0.255f, -0.02f), (0.22f, 0.01f)).Paint(Royal)).Shiny();

        // The pauldrons sit near the shoulder joints but belong to Chest, so they stay put when an
        // arm swings. Drape splits the cloak by height: above 1.16 it follows Chest, down to 0.75
        // Cape, and below that CapeEnd.
        return Group(
            Rig.On(Chest, breastplate.Paint(Navy, Royal.Lighter(0.1f)).Shiny(), sun.Shiny().Turn(10, 0, 0).At(0, -0.08f, 0.3f),
                pauldron.Turn(0, 0, -26).At(0.47f, 0.13f, 0).Mirrored()),
            Rig.On(Hips,
                Turned((0, -0.1f), (0.36f, -0.13f), (0.27f, 0.14f)).Scale(1, 1, 0.85f).Paint(Steel.Darker(0.25f), Steel).Shiny(),
                Turned((0.27f, 0.07f), (0.315f, 0.08f), (0.305f, 0.17f), (0.25f, 0.18f)).Scale(1, 1, 0.85f).Paint(Leather),
                Box(0.16f, 0.13f, 0.06f, 0.025f).At(0, 0.125f, 0.265f).Paint(OldGold, Gold).Shiny().NoOutline(),
                (Slab(tabard, 0.03f).Paint(Gold) + Slab(tabard, 0.045f).Scale(0.74f, 0.88f, 1).Paint(Navy, Royal).NoOutline())
                    .Turn(-15, 0, 0).At(0, 0.08f, 0.265f)),
            Rig.On(Tail, Tube((0, 0, 0, 0.045f), (0.12f, -0.3f, -0.25f, 0.04f), (0.3f, -0.3f, -0.5f, 0.035f), (0.38f, -0.1f, -0.6f, 0.035f))
                    .Paint(Fur),
                Tuft(0.19f, 0.3f).Paint(DeepMane, Mane).At(0.38f, -0.15f, -0.6f)),
            Rig.Drape(Cloak(Royal, Color.Hex(0xC22F45), width: 1.2f, length: 0.98f)));
    }

    /// <summary>
    /// Parts are given for the right side only; OnBoth adds the mirrored left.
    /// </summary>
    private static Shape Limbs() => Group(
        Rig.Arms(Navy, Navy, radius: 0.105f),
        Rig.OnBoth(ForearmR, Cuff(Gold, 0.16f).Shiny()),
        Rig.OnBoth(HandR, Fist(Fur).Scale(1.1f)),
        Rig.Legs(Navy, Steel, radius: 0.115f),
        Rig.OnBoth(ShinR, Ellipsoid(0.105f, 0.1f, 0.08f).At(0, 0, 0.075f).Paint(OldGold, Gold).Shiny()),
        Rig.OnBoth(FootR, Boot(Gold, Leather).Shiny().Scale(1.05f, 1, 1.05f)));

    private static Shape Sword()
    {
        var blade = Contour.Polygon((-0.095f, 0), (0.095f, 0), (0.135f, 0.78f), (0, 1.02f), (-0.135f, 0.78f));
        var guard = Tube((0, 0.18f, 0, 0.06f), (0.15f, 0.18f, 0, 0.045f), (0.25f, 0.26f, 0, 0.03f)).Mirrored();
        // Modelled upright with the grip at the origin, as Fist expects. The gold leaf is thicker
        // than the blade (0.085 against 0.075), or it would be buried in the steel.
        return Group(
            Slab(blade, 0.075f, bevel: 0.06f).At(0, 0.2f, 0).Paint(Color.Hex(0xA9C2F0), Color.White).Shiny().Glow(0.45f),
            Slab(Contour.Leaf(0.06f, 0.62f), 0.085f).At(0, 0.22f, 0).Paint(Gold, Cream).Glow(0.7f).NoOutline(),
            (guard + Ball(0.065f).At(0, -0.2f, 0)).Paint(Gold).Shiny(),
            Cylinder(0.04f, 0.36f).At(0, -0.18f, 0).Paint(Leather),
            Gem(Sapphire, 0.05f).At(0, 0.19f, 0.05f).Around(2));
    }

    private static Shape Shield()
    {
        var outline = Contour.Symmetric(
            (0, 0.58f), (0, 0.58f), (0.18f, 0.5f), (0.36f, 0.48f), (0.36f, 0.48f), (0.35f, 0), (0.26f, -0.38f), (0, -0.62f), (0, -0.62f));
        // One outline serves rim, field and backing, so they keep the same form when it changes.
        // The field's scale of 0.8 leaves 0.36 * 0.2 = 0.072 of gold at each side, and the last
        // move holds the finished shield ahead of the fist.
        return Group(
            Slab(outline, 0.1f, bevel: 0.03f).Paint(OldGold, Gold),
            Patch(outline, 0.06f).Scale(0.8f, 0.86f, 1).At(0, 0, 0.052f).Paint(Navy, Royal.Lighter(0.12f)),
            Slab(outline, 0.02f).Scale(0.85f).At(0, 0, -0.05f).Paint(Leather).NoOutline(),
            Slab(Contour.Star(8, 0.24f, 0.125f), 0.06f, bevel: 0.02f).At(0, 0.08f, 0.1f).Paint(OldGold, Gold).NoOutline(),
            Patch(Contour.Oval(0.095f, 0.095f), 0.06f).At(0, 0.08f, 0.13f).Paint(Gold, Cream).Glow(0.4f))
            .Shiny().Scale(0.95f).At(0, -0.06f, 0.19f);
    }
}

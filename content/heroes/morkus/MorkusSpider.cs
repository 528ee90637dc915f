/*
 * Builds the spider mine: its skeleton, mesh, clips and view. Build makes the jump mover, the view
 * and the animator wrapper, dresses Frame with Mesh and gives the model its clips. The mover
 * carries the object over the field while the Jump clip bends the body, and both are timed from
 * TakeOff, Touchdown and JumpSeconds. Static fields are set from top to bottom, so Frame has to
 * precede Mesh, whose Body reads it, and Standing has to precede Crouched.
 */
using static Vantorel.Content.Looks;
using static Vantorel.Content.MorkusEffects;
using static Vantorel.Content.Workshop;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The clockwork spider: a tank of acid on six legs, with a key in its back and a rocket to land on.</summary>
internal static class MorkusSpider
{
    public const CellItemType Type = CellItemType.MorkusSpiderMine;

    private const string Hull = "Hull";
    private const string Key = "Key";
    private const string Jet = "Jet";
    private const string LegsR = "LegsR";
    private const string LegsL = "LegsL";

    // As fractions of the jump.
    private const float TakeOff = 0.2f;
    private const float Touchdown = 0.85f;

    private const float JumpSeconds = 0.6f;

    private static readonly Skeleton Frame = new Skeleton().Bone(Hull, "", 0, 0.45f, 0).Bone(Key, Hull, 0, 0.78f, -0.12f)
        .Bone(Jet, Hull, 0, 0.2f, -0.1f).Pair(LegsR, Hull, 0.2f, 0.42f, 0);

    private static readonly Mesh Mesh = new(Body(), detail: 0.6f);

    /// <summary>
    /// Hides the jet by scaling it to 0. Splayed and Crouched grow from this pose, so a clip has to
    /// scale Jet up again to show the flame, as Descend and Jump do.
    /// </summary>
    private static readonly Pose Standing = Pose.Rest.Scale(Jet, 0);
    private static readonly Pose Crouched = Splayed(22).Move(Hull, 0, -0.2f, 0).Scale(Hull, 1.1f, 0.85f, 1.1f);

    public static CellItemView Build()
    {
        // The spider stays put until 0.2 of the jump, travels until 0.85, and is highest, at 1.5,
        // halfway between, at 0.525. EndActionDelayOffset comes to (0.85 - 1) * 0.6 = -0.09
        // seconds, the stretch after touchdown.
        var jump = new JumpMoving
        {
            MoveCurve = Curve.Linear((TakeOff, 0), (Touchdown, 1)),
            JumpCurve = Curve.Smooth((TakeOff, 0), ((TakeOff + Touchdown) / 2, 1.5f), (Touchdown, 0)),
            EndActionDelayOffset = (Touchdown - 1) * JumpSeconds,
        };
        var view = new MorkusSpiderMineView
        {
            IsDissolveSpawn = false,
            RocketFallStartOffset = Vector3.UnitY * 9,
            RocketFallDuration = new RangeFloat(0.45f, 0.65f),
            JumpMoving = jump,
            JumpSound = SoundPaths.Item(Type, "jump"),
            DeathFx = SpiderWreck.Lasting(2),
        };
        var wrapper = new MorkusSpiderAnimatorWrapper
        {
            JumpFxAsset = SpiderHop,
            LandingFxAsset = SpiderLanding.Sounding(SoundPaths.Item(Type, "landing")),
        };
        // The blast appears at 0.48, between Swell's largest pose at 0.46 and its vanishing at
        // 0.52, so it covers the hull's disappearance.
        var model = Animated(Type, Frame.Dress("Spider", Mesh, SolidMaterials()), wrapper, new MorkusSpiderFxController(),
            [Tick(), Descend(), Land(), Jump(), RunDown()], new Cue(Swell(), impact: 0.5f).Show(0.48f, SpiderBlast));

        // The field is seen from -z, where the eyes should be.
        Item(Type, view, new Part(() => model).Turned(0, 160, 0).Build()).Object.Add(jump);
        return view;
    }

    private static Shape Body()
    {
        // Two tubes meet at the knee, (0.38, 0.26). The foot ends 0.42 below the joint, and the
        // leg bones sit 0.42 up, so the feet just reach the ground.
        var leg = Tube((0, 0, 0, 0.05f), (0.38f, 0.26f, 0, 0.045f)).Paint(Iron)
            + Tube((0.38f, 0.26f, 0, 0.075f), (0.56f, 0, 0, 0.06f), (0.62f, -0.42f, 0, 0.018f)).Paint(Rust, Brass);
        var hull = Group(
            Lathe((0, -0.25f), (0.3f, -0.17f), (0.39f, 0), (0.37f, 0.08f)).Paint(DeepRust, Rust).At(0, 0, -0.12f),
            Lathe((0.35f, 0.06f), (0.27f, 0.26f), (0, 0.37f)).Paint(Acid, PaleAcid).Glow(0.7f).At(0, 0, -0.12f),
            Torus(0.37f, 0.05f).At(0, 0.07f, -0.12f).Paint(Iron).NoOutline(),
            Ellipsoid(0.23f, 0.19f, 0.2f).At(0, 0, 0.36f).Paint(Iron),
            Ball(0.08f).At(0.1f, 0.08f, 0.49f).Paint(Tint.Blood.Body).Glow().NoOutline().Mirrored(),
            Cone(0.05f, 0.2f).Aim(-0.3f, -0.8f, 0.6f).At(0.11f, -0.08f, 0.48f).Paint(Steel).Mirrored()).Shiny();
        var key = Cylinder(0.04f, 0.2f) + Torus(0.1f, 0.04f).Turn(90, 0, 0).At(0.13f, 0.22f, 0).Mirrored();
        var jet = Lathe((0, -1.5f), (0.2f, -0.7f), (0.27f, -0.25f), (0.15f, 0)).Paint(Tint.Fire.Edge, Tint.Fire.Core).Glow().NoOutline();

        // Parts are modelled about their own origin, moved to their bone and then tied to it, so
        // they turn about the joint. The legs stand at -42, 2 and 46 degrees, and Mirrored makes
        // them six.
        return Group(
            hull.At(Frame[Hull]).On(Hull),
            key.Paint(Brass).Shiny().At(Frame[Key]).On(Key),
            jet.At(Frame[Jet]).On(Jet),
            Repeat(3, i => leg.Turn(0, 44 * i - 42, 0)).At(Frame[LegsR]).On(LegsR).Mirrored());
    }

    /// <summary>Raises the legs outwards; below 0 they fold under the hull.</summary>
    private static Pose Splayed(float degrees) => Standing.Turn(LegsR, 0, 0, degrees).Turn(LegsL, 0, 0, -degrees);

    /// <summary>
    /// The key makes a full turn at an even pace, so the loop shows no jump. As the hull bobs up
    /// 0.03 the legs drop 3 degrees, which at a reach of 0.62 lowers the feet by about 0.03 and
    /// keeps them on the ground.
    /// </summary>
    private static Clip Tick() => new Clip(AnimatorWrapper.IdleKey)
        .Key(0, Standing).Key(1.6f, Standing.Turn(Key, 0, 360, 0), Ease.Linear).Loop()
        .Wave(Pose.Rest.Move(Hull, 0, 0.03f, 0).Turn(LegsR, 0, 0, -3).Turn(LegsL, 0, 0, 3), cycles: 4)
        .Wave(Pose.Rest.Turn(Hull, 0, 9, 0));

    /// <summary>
    /// Loops because the fall lasts 0.45 to 0.65 seconds and can outlive one 0.6 second turn.
    /// </summary>
    private static Clip Descend() => new Clip(MorkusSpiderAnimatorWrapper.RocketFallKey)
        .Key(0, Splayed(45).Scale(Jet, 1)).Key(0.6f, Splayed(45).Scale(Jet, 1).Turn(Hull, 0, 360, 0), Ease.Linear).Loop()
        .Wave(Pose.Rest.Scale(Jet, 0.9f, 1.25f, 0.9f), cycles: 6);

    private static Clip Land() => new Clip(MorkusSpiderAnimatorWrapper.LandingKey)
        .Key(0, Splayed(30)).Key(0.08f, Crouched, Ease.OutCubic).Key(0.45f, Standing, Ease.OutBack).Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// The keys at 0.22 and 0.42 are fixed while their neighbours follow JumpSeconds, so the keys
    /// stay in order only while it is between about 0.47 and 1.1.
    /// </summary>
    private static Clip Jump() => new Clip(MorkusSpiderAnimatorWrapper.JumpKey)
        .Key(0, Standing).Key(TakeOff * JumpSeconds, Crouched, Ease.OutCubic).Key(0.22f, Splayed(-40).Scale(Jet, 0.6f), Ease.OutCubic)
        .Key(0.42f, Splayed(30)).Key(Touchdown * JumpSeconds + 0.02f, Crouched).Key(JumpSeconds, Standing).Then(AnimatorWrapper.IdleKey);

    private static Clip Swell() => new Clip("spell")
        .Key(0, Standing).Key(0.15f, Crouched, Ease.OutCubic)
        .Key(0.46f, Splayed(40).Move(Hull, 0, 0.7f, 0).Scale(Hull, 1.5f).Turn(Key, 0, 900, 0), Ease.OutQuad)
        .Key(0.52f, Splayed(60).Move(Hull, 0, 0.7f, 0).Scale(Hull, 0).Turn(Key, 0, 900, 0)).Hold(0.7f);

    private static Clip RunDown()
    {
        var onItsBack = Splayed(-45).Turn(Hull, 0, 0, 180).Move(Hull, 0, -0.1f, 0).Scale(Key, 0);
        // Hold takes a moment on the clip's clock, not a length: the spider lies on its back from
        // 0.42 until 0.9, then shrinks away by 1.2.
        return new Clip("death")
            .Key(0, Standing).Key(0.22f, Splayed(25).Turn(Hull, 0, 0, 90).Move(Hull, 0, 0.6f, 0), Ease.OutQuad)
            .Key(0.42f, onItsBack, Ease.InQuad).Hold(0.9f).Key(1.2f, onItsBack.Scale(Hull, 0), Ease.InBack)
            .Wave(Pose.Rest.Turn(LegsR, 0, 10, 0).Turn(LegsL, 0, 10, 0), cycles: 7);
    }
}

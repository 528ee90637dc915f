/*
 * Builds the movements of Lyphia's abilities from the model's Stance and the raised pose Open,
 * with wing beats put on top through Plus. Simple moves go through Strike, both bow shots share
 * Archery, and the spin and the ultimate are keyed by hand. Loose and Command are the seconds at
 * which an arrow flies and the ultimate is given.
 */
using static Vantorel.Content.HeroClips;
using static Vantorel.Content.LyphiaModel;

namespace Vantorel.Content;

/// <summary>The clips of Lyphia's abilities. She never touches the ground, and her wings lead every move.</summary>
internal static class LyphiaClips
{
    public const float Loose = 0.65f;
    public const float Command = 1.15f;

    /// <summary>
    /// Ends at 360 degrees, which looks the same as Stance; a last key at 0 would make her spin all
    /// the way back.
    /// </summary>
    public static readonly Clip Twirl = new Clip("passive")
        .Key(0, Stance)
        .Key(0.2f, Stance.Topple(0, -30).Plus(Wings(40)), Ease.OutCubic)
        .Key(0.7f, Open.Travel(0, 0.7f, 0).Topple(0, 360), Ease.OutCubic)
        .Key(1.1f, Stance.Topple(0, 360))
        .Then(AnimatorWrapper.IdleKey, 0);

    public static readonly Clip Fan = Strike("L1", Stance,
        windUp: Open.Travel(0, 0.7f, -0.2f).Lean(-18).Plus(Wings(55)),
        strike: Stance.Travel(0, 0.45f, -0.35f).Lean(22).Look(-20).Hands(0.3f, -0.2f, -0.25f).Plus(Wings(-70)).Shout(),
        impact: 0.5f, seconds: 1.4f);

    public static readonly Clip Weave = Strike("L2", Stance,
        windUp: Stance.Lean(14).Look(14).Hands(-0.08f, -0.1f, 0.3f).Feet(0, 0.25f, 0.05f, 50).Plus(Wings(-85)).EyesShut(),
        strike: Open.Travel(0, 0.6f, 0).Squash(1.06f),
        impact: 0.7f, seconds: 1.5f);

    public static readonly Clip Shoot = Archery("N1", elevation: 0, height: 0.3f);

    public static readonly Clip Volley = Archery("N2", elevation: 48, height: 0.55f);

    /// <summary>
    /// Gathers in the air until 1.03, then snaps forwards in 0.12 seconds to reach Command. The
    /// wave keeps the wings beating through the held pose as well.
    /// </summary>
    public static readonly Clip Invoke = new Clip("ult")
        .Key(0, Stance)
        .Key(0.25f, Stance.Travel(0, 0.05f, 0).Lean(18).Plus(Wings(55)).EyesShut(), Ease.OutCubic)
        .Key(0.7f, Open.Travel(0, 1.4f, 0).Hands(0.25f, 0.45f, 0.1f).Look(-24).EyesShut(), Ease.OutCubic)
        .Key(Command - 0.12f, Open.Travel(0, 1.6f, 0).Hands(0.25f, 0.48f, 0).Lean(-20).Plus(Wings(35)))
        .Key(Command, Open.Travel(0, 1.3f, 0.2f).Lean(24).Look(-14).RightHand(0.05f, 0, 0.52f, 90).Plus(Wings(-40)).Shout(), Ease.InQuad)
        .Hold(1.6f)
        .Key(2.1f, Stance)
        .Wave(Wings(10), cycles: 8)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// A property rather than a field, because it stands below the clips that read it: a field here
    /// would not be set yet while they are built.
    /// </summary>
    private static Pose Open => Stance.Lean(-8).Look(-12).Hands(0.46f, 0.08f, 0.1f, 0, 40, -15).Plus(Wings(-18));

    /// <summary>Nocks, draws and lets fly, aiming so many degrees above the level.</summary>
    private static Clip Archery(string state, float elevation, float height)
    {
        // The aim is shared out over body, head and bow arm. At an elevation of 48 she tilts by
        // -24, looks up by 14.4 more and raises the bow hand from 0.04 to 0.232; at 0 all of these
        // drop out.
        var aiming = Stance.Topple(-elevation * 0.5f).Travel(0, height, 0).Lean(0, 50).Look(-elevation * 0.3f, -44)
            .LeftHand(0.34f, 0.04f + elevation * 0.004f, 0.38f, pitch: -elevation * 0.5f, turn: 50);
        var nocked = aiming.RightHand(-0.4f, 0.02f, 0.3f).Scale(Shaft, 1);
        var drawn = nocked.RightHand(-0.25f, 0.04f, 0.2f).Move(Nock, 0, 0, -0.4f).Plus(Wings(35));
        // Starts again from aiming, not from drawn, so the shown shaft and the pulled nock are
        // gone as soon as the arrow is.
        var loosed = aiming.Travel(0, height, -0.22f).RightHand(0.35f, 0.15f, 0).Plus(Wings(-30));
        // With Loose at 0.65 the arrow is nocked at 0.23, drawn at 0.52 and held until 0.63; the
        // bow arm has followed through by 0.68, and she is back in Stance at 1.45.
        return new Clip(state)
            .Key(0, Stance).Key(Loose * 0.35f, nocked, Ease.OutCubic).Key(Loose * 0.8f, drawn).Hold(Loose - 0.02f)
            .Key(Loose + 0.03f, loosed, Ease.OutCubic).Hold(Loose + 0.35f).Key(Loose + 0.8f, Stance)
            .Then(AnimatorWrapper.IdleKey);
    }
}

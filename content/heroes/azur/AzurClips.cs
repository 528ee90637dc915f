using static Vantorel.Content.AzurModel;
using static Vantorel.Content.HeroClips;

namespace Vantorel.Content;

/// <summary>The clips of Azur's abilities. He never touches the ground: he conducts, and his ring of shards follows his hands.</summary>
internal static class AzurClips
{
    private static readonly Pose Folded = Stance.Lean(10).Look(12).Hands(-0.1f, -0.16f, 0.42f).Scale(Ring, 0.7f).EyesShut();

    private static readonly Pose Wide = Stance.Travel(0, Hover + 0.3f, 0).Lean(-12).Look(-14).Hands(0.48f, 0.12f, 0.1f, 0, 0, -35)
        .Scale(Ring, 1.4f).Billow(40);

    /// <summary>The ring stands before him like a lens.</summary>
    private static readonly Pose Aiming = Stance.Move(Ring, 0, 0.45f, 0.95f).Turn(Ring, 90, 0, 0).Scale(Ring, 0.7f);

    /// <summary>His passive has no effect state, so the clip spawns its effect itself.</summary>
    public static readonly Clip Insight = new Clip("passive")
        .Key(0, Stance)
        .Key(0.25f, Wide.Move(Ring, 0, 0.7f, 0).Turn(Ring, 0, 144, 0).EyesShut(), Ease.OutBack)
        .Key(0.7f, Stance.Turn(Ring, 0, 360, 0))
        .Do(0.1f, body => AzurEffects.Epiphany.SpawnFX(body, body))
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip Plant = Strike("L1", Stance,
        windUp: Stance.Lean(8, 26).Look(0, -22).RightHand(0.24f, -0.42f, -0.16f, 50).Turn(Ring, -14, 0, 0),
        strike: Stance.Travel(0, Hover + 0.15f, 0.15f).Lean(-8, -20).Look(-8, 18).RightHand(0.08f, 0.2f, 0.46f, 30).Turn(Ring, 16, 0, 0),
        impact: 0.45f, seconds: 1.3f);

    public static readonly Clip Focus = Strike("L2", Stance,
        windUp: Aiming.Lean(-8, 30).Look(0, -28).RightHand(0.2f, 0, -0.1f, 60).LeftHand(0, 0, 0.5f),
        strike: Aiming.Travel(0, Hover, -0.25f).Lean(6, -32).Look(-6, 30).RightHand(0, 0, 0.52f, 84, 26).LeftHand(0.4f, -0.1f, -0.2f)
            .Billow(65).Shout(),
        impact: 0.6f, seconds: 1.5f);

    public static readonly Clip Volley = Strike("N1", Stance,
        windUp: Wide.Hands(0.3f, 0.42f, -0.05f, -20).Move(Ring, 0, 1.3f, -0.2f).Turn(Ring, -20, 0, 0).Scale(Ring, 1.1f),
        strike: Stance.Travel(0, Hover, 0.3f).Lean(22).Look(-20).Hands(0.08f, 0.02f, 0.5f, 70).Move(Ring, 0, 0.3f, 0.3f)
            .Turn(Ring, 30, 0, 0).Billow(55).Shout(),
        impact: 0.5f, seconds: 1.45f);

    public static readonly Clip Stir = new Clip("N2")
        .Key(0, Stance)
        .Key(0.2f, Folded.Topple(0, -40), Ease.OutCubic)
        .Key(0.7f, Wide.Topple(0, 360), Ease.InOutCubic)
        .Hold(0.95f)
        .Key(1.4f, Stance.Topple(0, 360))
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip Shield = Strike(AzurAnimatorWrapper.N2AllyKey, Stance,
        windUp: Folded,
        strike: Wide.Lean(-4).Hands(0.3f, 0, 0.42f, 20, 0, -25).Move(Ring, 0, 0.4f, 0),
        impact: 0.45f, seconds: 1.5f);

    public static readonly Clip Surge = Strike(AzurAnimatorWrapper.N2EnemyKey, Stance,
        windUp: Stance.Travel(0, Hover + 0.35f, -0.4f).Topple(-14).Hands(0.36f, -0.24f, -0.24f, -30).Turn(Ring, -25, 0, 0),
        strike: Stance.Travel(0, Hover - 0.1f, 0.35f).Topple(16).Look(-20).Hands(0.14f, 0.12f, 0.48f, 10)
            .Scale(Ring, 1.25f).Billow(70).Shout(),
        impact: 0.48f, seconds: 1.5f);

    public static readonly Clip Banish = new Clip("ult")
        .Key(0, Stance)
        .Key(0.25f, Folded, Ease.OutCubic)
        .Key(0.55f, Wide.Scale(Ring, 1.7f), Ease.OutBack)
        .Key(0.75f, Stance.Lean(20, -10).Look(-18).Hands(0.1f, -0.2f, 0.46f, 40).Scale(Ring, 0.75f).Billow(30), Ease.InCubic)
        .Hold(1.1f)
        .Key(1.45f, Wide.Travel(0, Hover + 0.9f, 0).Look(-28).Hands(0.32f, 0.42f, 0.1f, 0, 0, -20).Move(Ring, 0, 1.2f, 0).Shout(),
            Ease.InBack)
        .Hold(1.7f)
        .Key(2.2f, Stance)
        .Then(AnimatorWrapper.IdleKey);
}

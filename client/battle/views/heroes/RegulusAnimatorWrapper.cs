using static Vantorel.Runtime.FX.Generated.RegulusLeonhardtAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.RegulusLeonhardtAnimationEventHandler.RegulusLeonhardtAnimState;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Regulus's animations. His N2 is a leap at the target and a leap back.</summary>
public sealed class RegulusAnimatorWrapper()
    : HeroAnimatorWrapper<RegulusFxController, RegulusLeonhardtAnimState>(L1, L2, N1, N2, ult, passive)
{
    /// <summary>The animator goes on to this state by itself when N2 ends.</summary>
    public const string N2BackKey = "N2_back";

    public required JumpMoving N2JumpMovingTo { get; init; }

    public required JumpMoving N2JumpMovingFrom { get; init; }

    /// <summary>How far short of the target he lands, in world units.</summary>
    public required float N2TargetPositionOffset { get; init; }

    public override async GameTask PlayN2(ActionData actionData)
    {
        var outTime = BeginWithFx(N2Key, N2, FxEventData.Create(actionData));
        var backTime = GetDuration(N2BackKey);
        var start = Object.Position;
        var target = OwnerHeroView.FieldNavigation.WorldPositionOf(actionData.TargetPosition);
        var direction = Vector3.Distance(start, target) > 1e-5f ? Vector3.Normalize(target - start) : Vector3.Zero;

        await N2JumpMovingTo.JumpMovingAnimation(outTime, target - direction * N2TargetPositionOffset);
        FxController.PlayN2BackSound();
        await N2JumpMovingFrom.JumpMovingAnimation(backTime, start);
    }
}

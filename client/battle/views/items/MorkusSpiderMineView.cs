/*
 * Plays the spider's drop, hops and endings, and lets just one ending start. Exploding, expiring
 * and falling all go through BeginEnding, whose flag is never cleared and also blocks later hops.
 * An exploded spider is only hidden; a later expiry finds the flag set and destroys the object at
 * once.
 */
namespace Vantorel.Runtime.Battle.Views;

/// <summary>Morkus's spider: it drops from the sky, hops from cell to cell, and ends once, by exploding, running down or falling.</summary>
public sealed class MorkusSpiderMineView : CellItemView<MorkusSpiderAnimatorWrapper>
{
    private const float LongestDeathDelay = 0.5f;

    private bool _isDestroying;

    /// <summary>Where the body starts its drop, in the view's space.</summary>
    public required Vector3 RocketFallStartOffset { get; init; }

    public required RangeFloat RocketFallDuration { get; init; }

    public required JumpMoving JumpMoving { get; init; }

    public required SimpleFxSettings DeathFx { get; init; }

    public NeededSoundEventReference JumpSound { get; init; }

    public override void PlayShowAndEnable()
    {
        base.PlayShowAndEnable();
        var body = AnimatorWrapper.Object;
        // Read before the body is moved, because the tween must end here; read afterwards, it
        // would give the start offset and the body would not drop.
        var rest = body.LocalPosition;
        body.LocalPosition = RocketFallStartOffset;
        AnimatorWrapper.PlayRocketFall();
        TweenUtility.DoVector3(
                () => body.LocalPosition, position => body.LocalPosition = position, () => rest, RocketFallDuration.RandomValue)
            .SetEase(Ease.Linear).SetLink(Object).OnComplete(AnimatorWrapper.PlayLanding);
    }

    public override async GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        if (!BeginEnding()) return;
        await AnimatorWrapper.PlaySpell(viewEvent.CustomData as ActionData);
        // Hidden, not destroyed: the object remains until PlayExpireAnimation is called.
        Object.Active = false;
    }

    public override GameTask PlayMoveToPosition(Vector3 position)
    {
        if (_isDestroying) return GameTask.Completed;
        JumpSound.PlayIfNeed();
        return JumpMoving.JumpMovingAnimation(AnimatorWrapper.PlayJump(), position, AnimatorWrapper.PlayJumpFx);
    }

    public override async GameTask PlayExpireAnimation()
    {
        // Another ending has already played its part, so there is no second death animation, sound
        // or effect.
        if (!BeginEnding())
        {
            Object.Destroy();
            return;
        }

        // The flag is already set, so a hop or turn that comes during this wait of up to half a
        // second is refused.
        await Wait.Seconds(GameRandom.Range(0, LongestDeathDelay));
        PlayDestroySound();
        var duration = AnimatorWrapper.PlayDeath();
        FXControlHelper.PlayFxLogic((HexUnderCellItem, HexUnderCellItem), DeathFx).Forget();
        // The object outlives this task by the length of the death clip.
        Object.Destroy(duration);
    }

    public override GameTask PlayFallingAnimation()
    {
        if (!BeginEnding()) return GameTask.Completed;
        AnimatorWrapper.PlayRocketFall();
        return base.PlayFallingAnimation();
    }

    /// <summary>False if the spider has met another end already.</summary>
    private bool BeginEnding()
    {
        if (_isDestroying) return false;
        _isDestroying = true;
        return true;
    }
}

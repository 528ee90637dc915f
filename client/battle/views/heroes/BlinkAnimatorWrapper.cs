/*
 * Plays Blink's ultimate as a chain of clips, each with its own effects, and leaves his other
 * abilities to the base class. PlayUlt splits the action's events by group id, moves the hero
 * before each strike and lets strike effects overlap the clips that follow. The view's Cell is the
 * shared state: each step updates it, and later effects aim at it.
 */
using static Vantorel.Runtime.FX.Generated.BlinkAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.BlinkAnimationEventHandler.BlinkAnimState;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Blink's animations. His ultimate is a portal in, a strike for each group of events but the last, and a portal out.</summary>
public sealed class BlinkAnimatorWrapper() : HeroAnimatorWrapper<BlinkFxController, BlinkAnimState>(L1, L2, N1, N2, ult: null, passive)
{
    public const string UltInKey = "ult_in";
    public const string UltDamageKey = "ult_damage";
    public const string UltOutKey = "ult_out";

    public GameTask PlayFxUltIn(FxEventData? data) => FxController.PlayFx(ult_in, data);

    public GameTask PlayFxUltDamage(FxEventData? data) => FxController.PlayFx(ult_damage, data);

    public GameTask PlayFxUltOut(FxEventData? data) => FxController.PlayFx(ult_out, data);

    public override async GameTask PlayUlt(ActionData actionData)
    {
        var whole = FxEventData.Create(actionData);
        // At least two groups are needed, one to strike and one to leave with; with fewer, only
        // the reactions are played. Groups 0, 1 and 2 give strikes for 0 and 1, and an exit with
        // 2.
        if (whole.Groups() is not [_, _, ..] groups)
        {
            Log.Warning($"{Object.Name}events group count < 1.");
            await FXControlHelper.PlayFxReactions(FxController, whole, delay: 0);
            return;
        }

        // The empty list keeps events from being shown before the first strike.
        await Portal(UltInKey, PlayFxUltIn, new FxEventData(actionData, OwnerHeroView.Cell, []));
        var strikes = new List<GameTask>();
        foreach (var events in groups[..^1])
        {
            if (Destination(events) is { } cell) StepTo(cell, actionData.Ability!.Type);
            else Log.Error($"{Object.Name} has a strike without a cell.");

            var duration = Restart(UltDamageKey);
            // Kept rather than awaited, so that the next strike starts when this clip ends, not
            // when its effects do.
            strikes.Add(PlayFxUltDamage(new FxEventData(actionData, OwnerHeroView.Cell, events)));
            await Wait.Seconds(duration);
        }

        // The destination only aims the effect here; Cell is not changed.
        await Portal(UltOutKey, PlayFxUltOut, new FxEventData(actionData, Destination(groups[^1]) ?? OwnerHeroView.Cell, groups[^1]));
        await GameTask.WhenAll(strikes);
    }

    private static Vector3Int? Destination(List<AbilityEvent> events) =>
        events.Find(each => each.Type == AbilityEventType.PositionChanged)?.TargetPosition;

    private GameTask Portal(string key, Func<FxEventData, GameTask> playFx, FxEventData data)
    {
        var duration = Begin(key);
        RunOn(playFx(data));
        return Wait.Seconds(duration);
    }

    private void StepTo(Vector3Int cell, AbilityType abilityType)
    {
        // Set first, since the strike's data reads it as its target.
        OwnerHeroView.Cell = cell;
        // For the ultimate this places the hero at once, so there is nothing to wait for.
        OwnerHeroView.PlayLinkedHeroMoving(OwnerHeroView, FxController.FieldNavigation.WorldPositionOf(cell), abilityType).Forget();
    }
}

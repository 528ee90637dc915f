using static Vantorel.Runtime.FX.Generated.AshtonAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.AshtonAnimationEventHandler.AshtonAnimState;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Ashton's animations. His N2 ricochets from target to target, one bounce for each further group of events.</summary>
public sealed class AshtonAnimatorWrapper() : HeroAnimatorWrapper<AshtonFxController, AshtonAnimState>(L1, L2, N1, N2, ult, passive: null)
{
    /// <summary>Drawn from cell to cell for each bounce. It must remove itself.</summary>
    public required FXAsset RichochetFXAsset { get; init; }

    /// <summary>Seconds that a bounce takes, and that each of its reactions waits.</summary>
    public float RicochetDelay { get; init; } = 0.3f;

    /// <summary>Seconds from the start of the clip to the first bounce.</summary>
    public float RicAnimDurationOffset { get; init; } = 1.85f;

    public override async GameTask PlayN2(ActionData actionData)
    {
        var shot = FxEventData.Create(actionData);
        List<List<AbilityEvent>> bounces = [];
        if (FirstVictimCell(shot.EventsToPlay ?? []) is { } firstCell && shot.Groups() is [var first, .. var rest])
        {
            (shot, bounces) = (new FxEventData(actionData, firstCell, first), rest);
        }

        var duration = BeginWithFx(N2Key, N2, shot);
        await Wait.Seconds(RicAnimDurationOffset);
        var cell = shot.TargetPosition;
        foreach (var events in bounces)
        {
            cell = Ricochet(cell, events);
            await Wait.Seconds(RicochetDelay);
            RunOn(FXControlHelper.PlayFxReactions(FxController, new FxEventData(actionData, cell, events), RicochetDelay));
        }

        await Wait.Seconds(duration - RicAnimDurationOffset - RicochetDelay * bounces.Count);
    }

    /// <summary>Draws the bullet's way to its next victim, and gives the cell that it reaches.</summary>
    private Vector3Int Ricochet(Vector3Int from, List<AbilityEvent> events)
    {
        if (FirstVictimCell(events) is not { } to)
        {
            Log.Warning($"{Object.Name} has a ricochet without damage.");
            return from;
        }

        var field = OwnerHeroView.FieldNavigation;
        RichochetFXAsset.SpawnFX(field.ObjectOf(from), field.ObjectOf(to));
        return to;
    }

    private Vector3Int? FirstVictimCell(IEnumerable<AbilityEvent> events) =>
        events.FirstOrDefault(each => each.Type == AbilityEventType.Damaged)?.Hero is { } hero
            ? OwnerHeroView.BattleVisualState.CellOf(hero)
            : null;
}

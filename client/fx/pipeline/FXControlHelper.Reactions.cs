namespace Vantorel.Runtime.FX;

// Reactions that do not hang on an animation state.
public static partial class FXControlHelper
{
    /// <summary>One record for each event, in order. The acting hero may be dead by now; a dead target is left out.</summary>
    public static List<FxAffectedInfo> GetAllFxReactions(BattleVisualState battleVisualState, FxEventData data)
    {
        var events = data.EventsToPlay ?? [];
        if (Log.Filter <= LogSeverity.Info) Log.Info("Events to Play: " + Json.Write(FxAffectedInfoDebug.Create(events)));

        var source = battleVisualState.HandlerOf(data.ActionData.SourceHero);
        var abilityType = data.ActionData.Ability?.Type ?? default;
        return [.. events.Select(e => new FxAffectedInfo(
            e, abilityType, source, battleVisualState.AliveHandlerOf(e.Hero), e.AddedStatus, e.TargetCellItem))];
    }

    /// <summary>Plays all reactions of a status's or an item's turn side by side. Any settings at all replace the default delays.</summary>
    public static GameTask PlayReactionsAsync(
        IPlayHeroReaction source, BattleVisualState battleVisualState, ActionData actionData,
        IReadOnlyList<BaseEventFXSettings>? eventFxSettings)
    {
        return GameTask.WhenAll(
            GetAllFxReactions(battleVisualState, FxEventData.Create(actionData))
                .Select(info => source.PlayEventReaction(DelayOf(info.E), info)));

        float DelayOf(AbilityEvent e) => eventFxSettings is null or []
            ? DefaultDelayOf(e.Type, e.EventSource) ?? 0
            : eventFxSettings.FirstOrDefault(each => each.EventType == e.Type)?.Delay ?? 0;
    }

    /// <summary>Plays reactions one after another. <paramref name="delays"/> must know every kind of event among them.</summary>
    public static async GameTask PlayFxReactions(FXController fxController, FxEventData data,
        IReadOnlyDictionary<AbilityEventType, float> delays)
    {
        foreach (var info in GetAllFxReactions(fxController.BattleVisualState, data))
        {
            await fxController.PlayEventFxLogic(delays[info.E.Type], info);
        }
    }

    /// <summary>Plays reactions one after another, each after the same delay.</summary>
    public static GameTask PlayFxReactions(FXController fxController, FxEventData data, float delay) =>
        PlayFxReactions(fxController, data, Enum.GetValues<AbilityEventType>().ToDictionary(type => type, _ => delay));

    /// <summary>An ability event with the handlers that it concerns.</summary>
    public sealed record FxAffectedInfo(
        AbilityEvent E, AbilityType AbilityType, HeroViewHandler? SourceHeroHandler, HeroViewHandler? TargetHeroHandler,
        HeroStatus? AddedStatus, CellItem? TargetCellItem)
    {
        internal HeroViewHandler? TargetOrWarn()
        {
            if (TargetHeroHandler == null) Log.Warning($"heroViewHandler == null and try to use: {E.Type}");
            return TargetHeroHandler;
        }
    }
}

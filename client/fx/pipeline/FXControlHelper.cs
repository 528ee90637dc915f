namespace Vantorel.Runtime.FX;

/// <summary>The effect pipeline: it turns an animation state and its action into sounds, effects and reactions.</summary>
public static partial class FXControlHelper
{
    /// <summary>
    /// Starts everything at once, and ends when all of it has. A bad <paramref name="result"/> of the wait for the clip event costs
    /// only the effects: the reactions keep the hit points true.
    /// </summary>
    public static async GameTask ValidateAndProcessFxLogic<TState>(
        FXController fxController, TState state, int result, FxSheet<TState> sheet, FxEventData? data) where TState : struct, Enum
    {
        PlaySoundFx(state, sheet.SoundFxSettings);
        var tasks = new List<GameTask>();
        if (fxController.ValidateAwaitResult(result, state))
        {
            foreach (var settings in sheet.FxSettings.Where(each => each.IsFor(state)))
            {
                tasks.AddRange(IterateAllPoses(fxController, settings, data).Select(pair => fxController.PlayFxLogic(pair, settings)));
            }
        }

        if (data == null) DebugPlayHitReaction(state, sheet.EventFxSettings).Forget();
        else tasks.AddRange(StartReactions(fxController, state, sheet, data));
        await GameTask.WhenAll(tasks);
    }

    /// <summary>Only the first record of a state sounds.</summary>
    public static void PlaySoundFx<TState>(TState state, IEnumerable<SoundFXSettings<TState>> soundFxSettings)
        where TState : struct, Enum =>
        soundFxSettings.FirstOrDefault(each => each.IsFor(state))?.EventReference.PlayAsSFX();

    /// <summary>Ends when the effect is spawned, not when it is over.</summary>
    public static async GameTask PlayFxLogic((SceneObject Emitter, SceneObject Receiver) pair, BaseFxSettings settings)
    {
        if (settings.Delay > 0) await Wait.Seconds(settings.Delay);
        var effect = settings.FXAsset?.SpawnFX(pair.Emitter, pair.Receiver);
        if (settings.Lifetime == FXLifetime.Time) effect?.Object.Destroy(settings.LifetimeTime);
    }

    private static IEnumerable<GameTask> StartReactions<TState>(
        FXController fxController, TState state, FxSheet<TState> sheet, FxEventData data) where TState : struct, Enum
    {
        var infos = GetAllFxReactions(fxController.BattleVisualState, data);
        List<(TState, AbilityEventType)> usedDelays = [], usedSounds = [];
        foreach (var info in infos)
        {
            if (TryGetEventDelay(state, info.E, sheet.EventFxSettings, usedDelays, out var delay))
            {
                yield return fxController.PlayEventFxLogic(delay, info);
            }
        }

        foreach (var info in infos)
        {
            if (TryGetEventSoundDelay(state, info.E, sheet.EventSoundFxSettings, usedSounds, out var delay, out var sound))
            {
                yield return sound.PlayAsSFX(delay);
            }
        }
    }
}

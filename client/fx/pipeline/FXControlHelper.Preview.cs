/*
 * Plays an effect's targets and hit reactions from the DebugFieldState in the scene, for when the
 * pipeline runs without event data. GetDebugPoses supplies the places, and DebugPlayHitReaction
 * waits out the event's delay before it shows one made-up event on each affected hero.
 */
namespace Vantorel.Runtime.FX;

// The pipeline without a battle: effects and reactions play on the scene's fixture.
public static partial class FXControlHelper
{
    private const float PreviewMoveSeconds = 0.5f;

    /// <summary>
    /// Searched anew at each access, so a fixture that is added or removed in the meantime is
    /// noticed.
    /// </summary>
    private static DebugFieldState? Fixture => GameLoop.Current.Scenes.FindAll<DebugFieldState>().FirstOrDefault();

    /// <summary>The fixture has no events, so their places are those of its area and of its heroes.</summary>
    public static IReadOnlyList<SceneObject> GetDebugPoses(FXTarget target, SceneObject self) => target switch
    {
        FXTarget.Self => [self],
        FXTarget.AbilityApplyPosition => Fixture?.AbilityApplyPosition ?? [],
        FXTarget.AllHeroesInSelector or FXTarget.AllCellOnTargetHeroes => Fixture?.AllEnemiesInSelector ?? [],
        FXTarget.AllCellsInSelector or FXTarget.AllEventsPositions => Fixture?.AllCellsInSelector ?? [],
        _ => throw new ArgumentOutOfRangeException(nameof(target), target, null),
    };

    public static async GameTask DebugPlayHitReaction<TState>(TState state, IEnumerable<EventFXSettings<TState>> eventFxSettings)
        where TState : struct, Enum
    {
        if (Fixture is not { } fixture)
        {
            Log.Error("FXControlHelper : ActionData is null");
            return;
        }

        var indicators = await fixture.LoadIndicators();
        var e = fixture.GetAbilityEvent();
        // The return value can be ignored because the delay is 0 when neither a record nor a
        // default exists. The empty use list makes the first matching record count.
        TryGetEventDelay(state, e, eventFxSettings, [], out var delay);
        await Wait.Seconds(delay);
        foreach (var hero in fixture.AffectedHeroes) PreviewReaction(fixture, indicators, hero, e);
    }

    private static void PreviewReaction(DebugFieldState fixture, IndicatorsService? indicators, HeroView hero, AbilityEvent e)
    {
        switch (e.Type)
        {
            case AbilityEventType.Damaged:
                hero.AnimatorWrapper.PlayHit(out _);
                // The sign tells loss from gain: a Value of 30 is shown as -30 here and as 30 for
                // Healed.
                indicators?.SpawnHpChange(hero, -e.IntValue);
                break;
            case AbilityEventType.Healed:
                indicators?.SpawnHpChange(hero, e.IntValue);
                break;
            // Taken only if the fixture has a status table with an icon for this type; otherwise
            // the next case writes the status name in capitals.
            case AbilityEventType.StatusesAdded
                when fixture.Statuses?.Data.StatusSpriteDict.GetValueOrDefault(fixture.HeroStatusType) is { } icon:
                indicators?.SpawnStatus(hero, icon, 0);
                break;
            case AbilityEventType.StatusesAdded:
                indicators?.SpawnText(hero, fixture.HeroStatusType.ToString().ToUpperInvariant());
                break;
            case AbilityEventType.PositionChanged:
                // Needs at least one object in AbilityApplyPosition. The move is not awaited, so
                // all the heroes set off together.
                hero.MoveLerp(fixture.AbilityApplyPosition[0].Position, PreviewMoveSeconds, Ease.Linear).Forget();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(e), e.Type, null);
        }
    }
}

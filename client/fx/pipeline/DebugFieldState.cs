namespace Vantorel.Runtime.FX;

/// <summary>Stands in for a battle while effects are previewed: the places that they go to, and the one event that they cause.</summary>
public sealed class DebugFieldState : Component
{
    private readonly GameDataCreator _worldDataCreator = new();

    public IReadOnlyList<SceneObject> AbilityApplyPosition { get; set; } = [];

    public IReadOnlyList<SceneObject> AllEnemiesInSelector { get; set; } = [];

    public IReadOnlyList<SceneObject> AllCellsInSelector { get; set; } = [];

    public IReadOnlyList<HeroView> AffectedHeroes { get; set; } = [];

    /// <summary>Without it no numbers float.</summary>
    public BattleCamera? BattleCamera { get; init; }

    public ReferenceStatusesAssets? Statuses { get; init; }

    public AbilityEventType AbilityEventType { get; init; }

    public int Value { get; init; }

    public HeroStatusType HeroStatusType { get; init; }

    public AbilityEventSource ChangeHpSource { get; init; }

    public AbilityEvent GetAbilityEvent()
    {
        var e = _worldDataCreator.ObtainAbilityEvent(-1, 0, false);
        (e.Type, e.IntValue, e.EventSource) = (AbilityEventType, Value, ChangeHpSource);
        return e;
    }

    internal async GameTask<IndicatorsService?> LoadIndicators()
    {
        if (BattleCamera == null) return null;
        var indicators = new IndicatorsService(BattleCamera).AddTo(this);
        await indicators.Load();
        return indicators;
    }
}

namespace Vantorel.Shared;

/// <summary>The numbers of one ability at one hero level.</summary>
public abstract class HeroBaseAbilityConfig(AbilityType type, AbilityKind kind)
{
    /// <summary>Rounds.</summary>
    public uint Cooldown { get; set; }

    /// <summary>The key of the ability's area; null or empty when it has none.</summary>
    public string? Selector { get; set; }

    [JsonIgnore] public AbilityType Type => type;
    [JsonIgnore] public AbilityKind Kind => kind;
    [JsonIgnore] public bool IsPassive => kind == AbilityKind.Passive;
}

/// <summary>An ability that leaves an effect on cells.</summary>
public abstract class HeroCellStatusAbilityConfig(AbilityType type, AbilityKind kind) : HeroBaseAbilityConfig(type, kind)
{
    public CellStatusConfig CellStatusConfig { get; set; } = new();
}

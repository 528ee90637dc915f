namespace Vantorel.Shared;

/// <summary>How often a kind of booster appears on the field, and what it gives.</summary>
public sealed class BoosterConfig
{
    public BoosterType Type { get; set; }
    public int Duration { get; set; }
    public int CountPerSpawn { get; set; }
    public int SpawnModulo { get; set; }
    public int LifeTime { get; set; }
    public int Value { get; set; }
}

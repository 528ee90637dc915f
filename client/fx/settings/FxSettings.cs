namespace Vantorel.Runtime.FX;

/// <summary>The scene objects that an effect starts from or goes to.</summary>
public enum FXTarget
{
    /// <summary>The animated model.</summary>
    Self,

    /// <summary>The cell that the action aims at.</summary>
    AbilityApplyPosition,

    /// <summary>Each hero whom the action damages, heals, moves or gives a status.</summary>
    AllHeroesInSelector,

    /// <summary>Each cell of the ability's area.</summary>
    AllCellsInSelector,

    /// <summary>Each cell on which one of the action's events happens.</summary>
    AllEventsPositions,

    /// <summary>The cells under <see cref="AllHeroesInSelector"/>.</summary>
    AllCellOnTargetHeroes,
}

public enum FXLifetime { Time, Infinity }

/// <summary>One effect to spawn. Times are in seconds.</summary>
public abstract class BaseFxSettings
{
    public float Delay { get; set; }
    public FXLifetime Lifetime { get; set; }
    public float LifetimeTime { get; set; }
    public FXTarget Emitter { get; set; }
    public FXTarget Receiver { get; set; }
    public FXAsset? FXAsset { get; set; }
}

/// <summary>An effect that a view plays between objects of its own choosing.</summary>
public sealed class SimpleFxSettings : BaseFxSettings;

/// <summary>An effect of one animation state.</summary>
public abstract class OneFXSettings<T> : BaseFxSettings, IStateSettings<T> where T : struct, Enum
{
    public string? AnimState { get; set; }
}

namespace Vantorel.Shared;

/// <summary>The slot of an ability in a hero's configuration.</summary>
public enum AbilityKind : sbyte
{
    Passive = 0,
    L1 = 1,
    L2 = 2,
    N1 = 3,
    N2 = 4,
    Ult = 5,
}

/// <summary>Whom an ability may target.</summary>
public enum AbilityTarget : byte
{
    All = 0,
    None = 1,
    Ally = 2,
    Enemy = 3,
}

/// <summary>How the target cell of an ability is chosen.</summary>
public enum AbilityUseCondition : byte
{
    Free = 0,
    Self = 1,
    RandomCell = 2,
    AutoDetect = 3,
    AroundWithRange = 4,
    AroundRotated = 5,
    FreeNotFall = 6,
}

/// <summary>The kind of one effect of an ability use.</summary>
public enum AbilityEventType
{
    Damaged = 0,
    Healed = 1,
    StatusesAdded = 2,
    PositionChanged = 3,
    Hidden = 6,
    Shown = 7,
    SpawnCellItem = 8,
    PlayLinkedHeroAbility = 9,
    PlayLinkedCellItemAbility = 10,
    BreakCell = 11,
}

/// <summary>What caused an ability event.</summary>
public enum AbilityEventSource : byte
{
    None = 0,
    Hero = 1,
    CellItem = 3,
    HeroStatus = 4,
    Booster = 5,
}

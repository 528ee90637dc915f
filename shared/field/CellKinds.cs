namespace Vantorel.Shared;

/// <summary>The kind of a field cell.</summary>
public enum FieldType : byte
{
    Empty = 0,
    Spawn = 1,
    Obstacle = 2,
}

/// <summary>How far a cell has crumbled.</summary>
public enum BCellStatus : byte
{
    Normal = 0,
    Broken = 1,
    Fallen = 2,
}

/// <summary>The team of a player and of its spawn cells.</summary>
public enum TeamNumber : byte
{
    One = 0,
    Two = 1,
    Three = 2,
    Four = 3,
}

/// <summary>The uses for which a cell is locked.</summary>
public enum LockedCellType
{
    None = 0,
    Spawn = 1,
    Move = 2,
    All = 3,
}

/// <summary>The kind of an item lying on a cell.</summary>
public enum CellItemType : byte
{
    None = 0,
    PetalFlower = 1,
    PetalTree = 2,
    PetalRoots = 3,
    MorkusSpiderMine = 4,
    AshtonPowder = 6,
    FireCell = 7,
    BlueFireCell = 8,
    PoisonCell = 9,
    AzurCrystalMine = 10,
    AzurCrystalWave = 11,
    HealBooster = 12,
    ArmourBooster = 13,
    PowerUpBooster = 14,
}

/// <summary>The life state of a cell item.</summary>
public enum CellItemStatus : byte
{
    None = 0,
    Live = 1,
    Fallen = 2,
    Expired = 3,
}

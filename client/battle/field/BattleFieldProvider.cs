namespace Vantorel.Client;

/// <summary>The object that all cells lie under: their grid, and the ground that taps land on.</summary>
public sealed class BattleFieldProvider : Component
{
    public required HexGrid Grid { get; init; }
    public required BoxCollider Collider { get; init; }
}

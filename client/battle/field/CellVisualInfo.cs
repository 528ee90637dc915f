namespace Vantorel.Client;

/// <summary>What a cell's highlight says.</summary>
public enum BCellSelectVisualType { Default, Attack, Heal, Move, AvailableMove, AvailableTargetAbility, HeroSelf }

/// <summary>A request to highlight one cell.</summary>
public readonly record struct CellVisualInfo(BCellSelectVisualType VisualType, Vector3Int Position)
{
    public static List<CellVisualInfo> Of(BCellSelectVisualType visualType, IEnumerable<Vector3Int> positions) =>
        [.. positions.Select(position => new CellVisualInfo(visualType, position))];
}

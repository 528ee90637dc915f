namespace Vantorel.Shared;

/// <summary>What the field geometry reads of a cell; a field is a map from position to such cells.</summary>
public interface IFieldCell<TCell> where TCell : class, IFieldCell<TCell>
{
    Vector3Int Position { get; }

    FieldType FieldType { get; }

    /// <summary>The adjacent cells. Their order decides between equally short paths.</summary>
    List<TCell> NeighboursCells { get; }

    /// <summary>Steps from the target; scratch of the path search, so a field is searched by one thread at a time.</summary>
    int G { get; set; }

    /// <summary>Distance to the start; scratch of the path search.</summary>
    int H { get; set; }

    bool IsStatus(BCellStatus status);

    bool IsCellAwailable(LockedCellType use);
}

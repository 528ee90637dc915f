/*
 * Turns a selector key and a start cell into a set of grid positions. GetSelectedGridPoses finds
 * the selector, resolves a borrowed one and checks the first step, then GetSelectedFields runs the
 * steps. The set being filled is a field shared with AddNeighborsAndGetLast, which is why calls
 * must not overlap. Each call starts a new set, so results returned earlier stay unchanged.
 */
namespace Vantorel.Shared;

/// <summary>Lays out named ability areas around a target cell. An instance serves one thread.</summary>
public sealed class Selectors(IConfigsContainer configsContainer)
{
    private readonly IReadOnlyDictionary<string, Selector> _variants = configsContainer.SelectorsConfigs;
    private HashSet<Vector3Int> _selectedPoses = [];

    /// <summary>
    /// An L of zero or less gives an empty walk, and then the origin itself is returned.
    /// </summary>
    public static Vector3Int GetLast(Vector3Int origin, int rotationIndex, SDir sDir) =>
        Walk(origin, rotationIndex, sDir).LastOrDefault(origin);

    /// <summary>The cells of the area that exist on the field, whatever their state.</summary>
    public IEnumerable<Vector3Int> GetFilteredGridPoses<TCell>(
        string selectorKey, Vector3Int startCell, IReadOnlyDictionary<Vector3Int, TCell> field) =>
        GetSelectedGridPoses(selectorKey, startCell)?.Where(field.ContainsKey) ?? [];

    /// <summary>The cells of the area in the order they are walked, or null, with an error logged, for a broken selector.</summary>
    public HashSet<Vector3Int>? GetSelectedGridPoses(string selectorKey, Vector3Int startCell)
    {
        if (Find(selectorKey) is not { } selector) return null;

        var turn = selector.R;
        // Only the walks are borrowed: the turn remains that of the asking selector, and an
        // override on the borrowed one is not followed.
        if (!selector.OverrideSelector.IsNullOrEmpty())
        {
            if (Find(selector.OverrideSelector) is not { } borrowed) return null;

            selector = borrowed;
            // A leading Skip moves the start cell, without turning: Up with an L of 2 takes (0,0)
            // to (2,0).
            if (selector.Cfg is [{ From: SelectorDirFrom.Skip } skip, ..]) startCell = GetLast(startCell, 0, skip);
        }

        // A first step from Previous has no walk to continue and would start at the zero position
        // instead of the target.
        if (selector.Cfg is [{ From: SelectorDirFrom.Previous }, ..])
        {
            LogSystem.Err($"selector {selectorKey} can't have first from previous");
            return null;
        }

        return GetSelectedFields(selector, startCell, turn);
    }

    public HashSet<Vector3Int> GetSelectedFields(Selector selector, Vector3Int startCell, int rotationIndex)
    {
        // The start cell belongs to the area even when there are no steps. The count only sizes
        // the set, as walks may overlap.
        _selectedPoses = new HashSet<Vector3Int>(selector.GetCount()) { startCell };
        var last = Vector3Int.zero;
        foreach (var step in selector.Cfg ?? [])
        {
            // Pivot restarts at the start cell, Previous goes on from the last end, and Skip moves
            // that end without adding cells. Unturned from (0,0), Pivot Up 2 adds (1,0) and (2,0),
            // then Previous RightUp 1 adds (2,1).
            last = step.From switch
            {
                SelectorDirFrom.Pivot => AddNeighborsAndGetLast(startCell, rotationIndex, step),
                SelectorDirFrom.Previous => AddNeighborsAndGetLast(last, rotationIndex, step),
                SelectorDirFrom.Skip => GetLast(startCell, 0, step),
                _ => last,
            };
        }

        return _selectedPoses;
    }

    /// <summary>
    /// Yields the cells after the starting position, which is itself left out. The turn changes the
    /// direction, not the length.
    /// </summary>
    private static IEnumerable<Vector3Int> Walk(Vector3Int position, int rotationIndex, SDir sDir)
    {
        for (var i = 0; i < sDir.L; i++)
        {
            position = CellNeighbors.FromDirection(sDir.D, rotationIndex, position);
            yield return position;
        }
    }

    /// <summary>
    /// A cell already in the set is not added twice but still counts as the end of the walk.
    /// </summary>
    private Vector3Int AddNeighborsAndGetLast(in Vector3Int fromPos, int rotationIndex, SDir sDir)
    {
        var last = fromPos;
        foreach (var position in Walk(fromPos, rotationIndex, sDir))
        {
            _selectedPoses.Add(position);
            last = position;
        }

        return last;
    }

    private Selector? Find(string key)
    {
        var selector = _variants.GetValueOrDefault(key);
        if (selector is null) LogSystem.Err($"selector {key} doesn't exist");
        return selector;
    }
}

/*
 * Checks a tapped cell against the hero's reach, then stores it with its path and moves the ghost
 * there. BattleVisualState draws the path and sends the target when the turn is confirmed. Of the
 * refusals, just the one for an empty path clears the earlier move; the others leave it standing.
 */
namespace Vantorel.Client;

/// <summary>Chooses where a hero walks this round, and stands its ghost there.</summary>
public sealed class SelectingPosVisualState(HeroModelViewHandler heroMV, FieldNavigation fieldNavigation) : BaseVisualState, IHeroState
{
    public HeroModelViewHandler HeroMV => heroMV;

    public bool TargetPosIsSet { get; private set; }

    public Vector3Int TargetPos { get; private set; }

    /// <summary>The planned path, from the hero's own cell; empty without a target.</summary>
    public IReadOnlyList<CellVisualInfo> MoveCellVisualInfo { get; private set; } = [];

    private SceneObject? Ghost => heroMV.Handler.View?.HeroSpectrumView?.Object;

    /// <summary>The hero's own cell, like one that no path leads to, takes the planned move back.</summary>
    public bool TrySetTarget(Vector3Int pos, BFieldModel field)
    {
        var cell = field.Cells[pos];
        if (cell.IsStatus(BCellStatus.Fallen)) return Refuse("Fallen cell cant be chosen as target move cell");

        var path = Pathfinding.FindPath(heroMV.Model.Position, pos, field.Cells.Dictionary);
        // The path counts the hero's own cell, hence the extra one: 3 action points allow a path
        // of 4 cells.
        if (path.Count > heroMV.Model.ActionPoints + 1) return Refuse("Target position is outside moving range");
        if (path.Count == 0)
        {
            // The plan changes although the result is false, so a caller has to redraw in either
            // case.
            Reset();
            return Refuse("Already stay here");
        }

        // Tested after the empty path, so that tapping the hero's own cell takes the move back
        // even if that cell is locked.
        if (!cell.IsCellAwailable(LockedCellType.Move)) return Refuse("Cant choose locked by CellItem position");

        (TargetPos, TargetPosIsSet, MoveCellVisualInfo) = (pos, true, CellVisualInfo.Of(BCellSelectVisualType.Move, path));
        // A hero without a ghost view skips both assignments, and its target still counts.
        Ghost?.Position = fieldNavigation.WorldPositionOf(pos);
        Ghost?.Active = true;
        TutorialContext.Battle?.IsSelectedToMove = true;
        return true;
    }

    public IEnumerable<CellVisualInfo> GetAvailableCellVisuals(BFieldModel field) =>
        CellVisualInfo.Of(BCellSelectVisualType.AvailableMove, heroMV.Model.GetAvailablePathPositions(field.Cells.Dictionary));

    public void HideGhost() => Ghost?.Active = false;

    public void Reset()
    {
        (TargetPos, TargetPosIsSet, MoveCellVisualInfo) = (Vector3Int.zero, false, []);
        HideGhost();
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }
}

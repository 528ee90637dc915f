namespace Vantorel.Server;

/// <summary>Walks heroes along their planned paths, and settles those that an ability has put somewhere.</summary>
internal sealed class HeroMoveHelper(BattleContext battle)
{
    private Field Field => battle.Field;

    public bool CanReach(Fighter hero, Vector3Int cell) =>
        !hero.Model.IsMovingLocked && cell != hero.Position && hero.Model.GetAvailablePathPositions(Field.Cells).Contains(cell);

    /// <summary>Heroes pass through each other. One who is slowed, or whose goal is taken, stops at its last free cell.</summary>
    public void Walk(Fighter hero)
    {
        if (!hero.Model.MoveDataIsSet || hero.Model.IsMovingLocked) return;

        var steps = Pathfinding.FindPath(hero.Position, hero.Model.MoveData.TargetPos, Field.Cells).Skip(1).Take(hero.Model.ActionPoints);
        var path = steps.ToList();
        var last = path.FindLastIndex(Field.IsFree);
        if (last < 0) return;

        if (LeaveTrail(hero) is { } firstTrail) AddPoint(hero, firstTrail, point => point.IsOnlyAbilityEventData = true);
        for (var step = 0; step <= last; step++)
        {
            var trap = Field.IsFree(path[step]) ? battle.CellsItemsHelper.TrapFor(hero, path[step]) : null;
            var isLast = step == last || trap is { StopsWalk: true };
            hero.Model.Position = path[step];
            AddPoint(hero, isLast ? null : LeaveTrail(hero), point =>
            {
                point.IsLastPoint = isLast;
                point.IsNeedToStopMoveAnimation = isLast || trap is not null;
            });
            trap?.Catch(hero);
            if (isLast) return;
        }
    }

    /// <summary>Where a shoved hero ends up. It stops before anything in its way, and over the first hole.</summary>
    public Vector3Int Slide(Fighter hero, uint distance, Func<Vector3Int, int> preference)
    {
        var cell = hero.Position;
        for (var step = 0; step < distance; step++)
        {
            var next = Field.Around(cell).MaxBy(preference);
            if (Field.Is(next, BCellStatus.Fallen)) return next;
            if (!Field.IsFree(next)) break;

            cell = next;
        }

        return cell;
    }

    /// <summary>Lets the cell on which a hero has been put take its toll.</summary>
    public void Land(Fighter hero)
    {
        if (!hero.IsPresent) return;

        if (Field.Is(hero.Position, BCellStatus.Fallen)) battle.HeroesHelper.Remove(hero, Fate.Fell);
        else battle.CellsItemsHelper.TrapFor(hero, hero.Position)?.Catch(hero);
    }

    private AbilityEvent? LeaveTrail(Fighter hero)
    {
        if (battle.CellsItemsHelper.At(hero.Position) is not null || hero.Rules.Trail(hero) is not { } item) return null;

        battle.CellsItemsHelper.Place(item, hero.Position, hero.Passive.Model);
        var spawn = battle.WorldDataCreator.ObtainAbilityEvent(hero.PeerId);
        spawn.Type = AbilityEventType.SpawnCellItem;
        spawn.EventSource = AbilityEventSource.Hero;
        spawn.TargetPosition = hero.Position;
        spawn.TargetCellItem = item.Model;
        return spawn;
    }

    private void AddPoint(Fighter hero, AbilityEvent? trail, Action<MovePointData> fill)
    {
        var point = battle.WorldDataCreator.ObtainMovePointData(hero.PeerId);
        point.Point = hero.Position;
        point.AbilityEvent = trail;
        fill(point);
        hero.Model.MovesData.Add(point);
    }
}

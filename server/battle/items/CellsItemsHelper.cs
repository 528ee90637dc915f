namespace Vantorel.Server;

/// <summary>Keeps the items on the field and plays their turns.</summary>
internal sealed class CellsItemsHelper(BattleContext battle)
{
    // In the order of the replicated list. An ended item stays in both until its round has been replayed.
    private readonly List<Item> _items = [];

    public IEnumerable<Item> Live => _items.Where(item => item.IsLive);

    public Item? At(Vector3Int cell)
    {
        foreach (var item in _items)
        {
            if (item.IsLive && item.Position == cell) return item;
        }

        return null;
    }

    public Item? TrapFor(Fighter hero, Vector3Int cell) => At(cell) is { } item && item.Catches(hero) ? item : null;

    public void Place(Item item, Vector3Int cell, Ability? origin)
    {
        At(cell)?.Remove(CellItemStatus.Expired);
        item.Appear(cell, origin);
        _items.Add(item);
    }

    /// <summary>
    /// Call it just before a stage changes: clients wait for a booster only there. Healing goes last for the same reason,
    /// or a blow of the next stage could be shown before the heal that lets its victim survive.
    /// </summary>
    public void CollectBoosters()
    {
        if (battle.IsDecided) return;

        foreach (var booster in Live.OfType<Booster>().OrderBy(booster => booster.Type == CellItemType.HealBooster))
        {
            if (battle.HeroesHelper.At(booster.Position) is { IsPresent: true } hero) booster.Collect(hero);
        }
    }

    public void PlayTurns()
    {
        // Clients play a run of like changes at once, so items act kind by kind and expire together.
        var due = Live.Where(item => item.Age > 0).OrderBy(item => item.Type).ToList();
        foreach (var item in due.Where(item => item.IsLive).TakeWhile(_ => !battle.IsDecided))
        {
            item.Model.CurrentDurationTick = (ushort)item.Age;
            item.TakeTurn();
            if (item.IsWornOut) battle.ScheduledCellActsAfterCellItemProcess.Enqueue(() => item.Remove(CellItemStatus.Expired));
        }

        BattleContext.Run(battle.ScheduledCellActsAfterCellItemProcess);
    }

    /// <summary>Ended items leave one by one: clients do not hear of a cleared list.</summary>
    public void Release()
    {
        for (var index = _items.Count - 1; index >= 0; index--)
        {
            _items[index].Model.ActionData = null;
            if (_items[index].IsLive) continue;

            battle.BattleInfo.CellItems.RemoveAt((ushort)index);
            _items.RemoveAt(index);
        }
    }
}

namespace Vantorel.Server;

/// <summary>Something that lies on a cell for some rounds. A cell holds one; an item that locks nothing gives way to the next.</summary>
internal abstract class Item(BattleContext battle, CellItemType type, uint rounds) : SCellItem
{
    private int _firstRound;

    public CellItemType Type => type;

    /// <summary>Set once the item has been placed.</summary>
    public CellItem Model { get; private set; } = null!;

    public bool IsLive { get; private set; }

    public Vector3Int Position => Model.Position;

    /// <summary>The round of its life that the item is in, from 1; 0 in the rest of a round that it came too late for.</summary>
    public int Age => battle.Round - _firstRound + 1;

    public bool IsWornOut => Age >= rounds;

    public virtual LockedCellType Locks => LockedCellType.None;

    public virtual bool StopsWalk => false;

    protected BattleContext Battle => battle;

    protected virtual sbyte PeerId => BattleContext.NoPeer;

    /// <summary>Whether a hero who steps on the item sets it off.</summary>
    public virtual bool Catches(Fighter hero) => false;

    public virtual void Catch(Fighter hero)
    {
    }

    /// <summary>Played at the end of every round of the item's life.</summary>
    public virtual void TakeTurn()
    {
    }

    public void Appear(Vector3Int cell, Ability? origin)
    {
        Model = battle.WorldDataCreator.ObtainCellItem(PeerId);
        Model.SCellItem = this;
        Model.Id = type.ToString();
        Model.Type = type;
        Model.Position = cell;
        Model.MaxDuration = (ushort)rounds;
        Model.AppliedAbility = origin;
        battle.BattleInfo.CellItems.Add(Model);

        // Clients listen from here on, and show a booster when it comes alive.
        Model.Status = CellItemStatus.Live;
        (IsLive, _firstRound) = (true, battle.FirstCountedRound);
        Lock(Locks);
    }

    /// <summary>Ends the item and has clients show how.</summary>
    public void Remove(CellItemStatus end)
    {
        if (!IsLive) return;

        Vanish();
        Model.Status = end;
    }

    /// <summary>Ends an item whose last action has taken its view away already.</summary>
    public void Vanish()
    {
        IsLive = false;
        Lock(LockedCellType.None);
    }

    protected void MoveTo(Vector3Int cell)
    {
        if (cell == Position) return;

        battle.CellsItemsHelper.At(cell)?.Remove(CellItemStatus.Expired);
        Lock(LockedCellType.None);
        Model.Position = cell;
        Lock(Locks);
    }

    private void Lock(LockedCellType locks) => battle.Field.Cells[Position].LockedCellType = locks;
}

/// <summary>An item that a hero has made. It outlives its maker, and goes on acting for that side.</summary>
internal class OwnedItem(CellItemType type, Fighter owner, uint rounds) : Item(owner.Battle, type, rounds)
{
    public Fighter Owner => owner;

    protected override sbyte PeerId => owner.PeerId;

    protected Cast Act(AbilityType ability, string? selector = null) => Battle.Replay.Open(this, owner, ability, selector);
}

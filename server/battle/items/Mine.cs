namespace Vantorel.Server;

/// <summary>An item that bursts once: under an enemy who steps on it, or at one who ends a round beside it.</summary>
internal abstract class Mine(CellItemType type, Fighter owner, uint rounds) : OwnedItem(type, owner, rounds)
{
    public override LockedCellType Locks => LockedCellType.Spawn;

    public override bool StopsWalk => true;

    public override bool Catches(Fighter hero) => hero.IsEnemyOf(Owner);

    public override void Catch(Fighter hero)
    {
        Burst(hero);
        Remove(CellItemStatus.Expired);
    }

    public override void TakeTurn()
    {
        if (Owner.TargetsNear(Position, 1) is [var enemy, ..]) Catch(enemy);
    }

    protected abstract void Burst(Fighter hero);
}

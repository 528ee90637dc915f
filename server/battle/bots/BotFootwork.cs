/*
 * Scores the hero's own cell and the free cells it can walk to, and returns the best. Appeal
 * judges the cell itself, while Destination adds the distance to the target and a little chance.
 * Claimed cells are left out, but the hero's own is offered regardless.
 */
namespace Vantorel.Server;

/// <summary>Chooses where a bot's hero walks: within reach of its target, onto boosters, and off cracks and traps.</summary>
internal static class BotFootwork
{
    private const int FightingDistance = 2;

    public static Vector3Int Destination(Fighter hero, Plan? wish, List<Vector3Int> claimed)
    {
        var field = hero.Battle.Field;
        if (hero.Model.IsMovingLocked) return hero.Position;

        var quarry = wish?.Mark is { } mark && mark.IsEnemyOf(hero) ? mark : hero.Enemies.MinBy(enemy => enemy.DistanceTo(hero.Position));
        var distance = wish?.Ability.Aim == Aim.AroundSelf ? 1 : FightingDistance;
        // Each step off the wanted distance costs 4, more than the 0 to 3 of chance: wanting 2, a
        // cell at 4 loses 8, just what a booster gives. Without a quarry the term is 0.
        return hero.Model.GetAvailablePathPositions(field.Cells)
            .Where(cell => field.IsFree(cell) && !claimed.Contains(cell))
            .Prepend(hero.Position)
            .MaxBy(cell => Appeal(hero, cell) - 4 * Math.Abs(quarry?.DistanceTo(cell) - distance ?? 0) + hero.Battle.Random.Next(4));
    }

    private static int Appeal(Fighter hero, Vector3Int cell)
    {
        var ground = hero.Battle.Field.Is(cell, BCellStatus.Broken) ? -100 : -Field.Distance(cell, BattleMap.Centre);
        return ground + hero.Battle.CellsItemsHelper.At(cell) switch
        {
            Booster => 8,
            OwnedItem item when item.Owner.IsEnemyOf(hero) && item.Catches(hero) => -10,
            _ => 0,
        };
    }
}

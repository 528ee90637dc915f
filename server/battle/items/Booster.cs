/*
 * Places pick-ups on random cells around the centre and turns a collected one into a heal or
 * statuses. SpawnDue creates them through CellsItemsHelper.Place, whose CollectBoosters later
 * calls Collect for a present hero on the cell. Catches keeps its default of false, so merely
 * walking across a booster does not use it up.
 */
namespace Vantorel.Server;

/// <summary>A pick-up near the middle of the field, for whichever hero stops on it. Its value is a percentage.</summary>
internal sealed class Booster(BattleContext battle, BoosterConfig config) : Item(battle, ItemTypeOf(config.Type), (uint)config.LifeTime)
{
    private const int SpawnRadius = 2;
    private const uint GreatPowerSpeed = 1;

    /// <summary>
    /// Blocks the cell for other spawns, yet leaves it open for a hero to stop on.
    /// </summary>
    public override LockedCellType Locks => LockedCellType.Spawn;

    public static void SpawnDue(BattleContext battle)
    {
        foreach (var config in battle.Configs.BoostersConfigs.Where(config => battle.Round % config.SpawnModulo == 0))
        {
            // Queried anew for each config, so cells taken by the previous one are no longer
            // vacant. With fewer cells than CountPerSpawn, fewer boosters appear.
            var cells = battle.Field.Within(SpawnRadius, BattleMap.Centre)
                .Where(cell => battle.Field.IsVacant(cell) && battle.Field.Is(cell, BCellStatus.Normal))
                .OrderBy(_ => battle.Random.Next());
            foreach (var cell in cells.Take(config.CountPerSpawn)) battle.CellsItemsHelper.Place(new Booster(battle, config), cell, null);
        }
    }

    public void Collect(Fighter hero)
    {
        var (rounds, percent) = ((uint)config.Duration, (uint)config.Value);
        var pickUp = Battle.Replay.Open(this, hero, AbilityType.Booster, selector: null);
        switch (config.Type)
        {
            case BoosterType.Heal:
                pickUp.Heal(hero, (uint)hero.Model.MaxHP * percent / 100);
                break;
            case BoosterType.Shield:
                pickUp.Apply(hero, HeroStatusType.ArmourBuff, rounds, percent);
                break;
            case BoosterType.LPowerUp:
                pickUp.Apply(hero, HeroStatusType.DamageBuff, rounds, percent);
                break;
            case BoosterType.HPowerUp:
                pickUp.Apply(hero, HeroStatusType.DamageBuff, rounds, percent);
                pickUp.Apply(hero, HeroStatusType.APBuff, rounds, GreatPowerSpeed);
                break;
        }

        Vanish();
    }

    /// <summary>
    /// Runs while the base constructor's arguments are evaluated, so an unknown type fails before
    /// Collect could meet it. Both power-ups share one item type, which is why Collect switches on
    /// config.Type.
    /// </summary>
    private static CellItemType ItemTypeOf(BoosterType type) => type switch
    {
        BoosterType.Heal => CellItemType.HealBooster,
        BoosterType.Shield => CellItemType.ArmourBooster,
        BoosterType.LPowerUp or BoosterType.HPowerUp => CellItemType.PowerUpBooster,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}

/*
 * Lays a damage-over-time effect, built once from the cell's config, on enemies of its owner.
 * Walking and landing heroes reach Catch through TrapFor, which asks Catches first. TakeTurn makes
 * the same check for a hero standing there.
 */
namespace Vantorel.Server;

/// <summary>Fire or poison on a cell. It takes hold of an enemy who crosses it or ends a round on it.</summary>
internal sealed class Hazard(Fighter owner, CellStatusConfig config) : OwnedItem(config.CellEffectType, owner, config.CellEffectDuration)
{
    private readonly Effect _effect = EffectOf(config);

    public static Effect EffectOf(CellStatusConfig config)
    {
        var type = config.CellEffectType switch
        {
            CellItemType.FireCell => HeroStatusType.Burning,
            CellItemType.BlueFireCell => HeroStatusType.BlueBurning,
            CellItemType.PoisonCell => HeroStatusType.Poison,
            _ => throw new ArgumentOutOfRangeException(nameof(config), config.CellEffectType, "The item is no hazard."),
        };
        return Effect.DamageOverTime(type, config.HeroStatusDuration, config.HeroStatusValue);
    }

    /// <summary>
    /// A hero who already bears this status type is passed over, so the running one is not replaced
    /// and its rounds do not start afresh.
    /// </summary>
    public override bool Catches(Fighter hero) => hero.IsEnemyOf(Owner) && !hero.Has(_effect.Type);

    public override void Catch(Fighter hero) => Act(AbilityType.SimpleApplyStatus).Apply(hero, _effect);

    public override void TakeTurn()
    {
        if (Battle.HeroesHelper.At(Position) is { IsPresent: true } hero && Catches(hero)) Catch(hero);
    }
}

/*
 * Defines Ashton's skills, passive and trail, with their amounts and durations taken from
 * AshtonConfig. The skills act on the battle through the Cast they are given. Trail and SetAlight
 * work as a pair: one supplies powder owned by the hero, the other finds it by the same item type,
 * consumes it and spills a cell status where it lay.
 */
namespace Vantorel.Server;

/// <summary>The gunslinger, who shoots from afar and leaves a trail of powder to set alight.</summary>
internal sealed class Ashton(AshtonConfig config) : HeroRules
{
    public override HeroPassiveType PassiveType => HeroPassiveType.AshtonPassive;

    public override Skill Passive => Silent(config.AshtonP);

    public override IEnumerable<Skill> Skills =>
    [
        OnVictim(config.AshtonL1, Aim.Enemy(5), Brand),
        OnVictim(config.AshtonL2, Aim.Enemy(5), Expose),
        OnVictim(config.AshtonN1, Aim.Enemy(5), (cast, enemy) => cast.Damage(enemy, config.AshtonN1.Damage)),
        OnVictim(config.AshtonN2, Aim.Enemy(4), Ricochet),
        new(config.AshtonUlt, Aim.Cell(5), SetAlight) { StartCooldown = config.AshtonUlt.StartCooldown },
    ];

    public override Item Trail(Fighter self) => new OwnedItem(CellItemType.AshtonPowder, self, config.AshtonP.Duration);

    private void Brand(Cast cast, Fighter enemy) =>
        cast.Apply(enemy, Effect.DamageOverTime(HeroStatusType.AshtonL1, config.AshtonL1.Duration, config.AshtonL1.Damage));

    private void Expose(Cast cast, Fighter enemy)
    {
        cast.Apply(enemy, HeroStatusType.AshtonL2, config.AshtonL2.Duration);
        cast.Apply(enemy, HeroStatusType.ArmourDebuff, config.AshtonL2.Duration, config.AshtonL2.HeroProtectionDebuff);
    }

    private void Ricochet(Cast cast, Fighter first)
    {
        var shot = config.AshtonN2;
        List<Fighter> struck = [];
        // The next target is sought around the enemy just struck, not around the caster. Adding
        // each one to struck first means that nobody is hit twice and the loop ends: with A, B and
        // C all in range of one another, each is struck once and then NextAfter gives null.
        for (var enemy = first; enemy is not null; enemy = NextAfter(enemy))
        {
            cast.Damage(enemy, shot.Damage);
            cast.Apply(enemy, HeroStatusType.APDebuff, shot.Duration, shot.HeroSpeedDebuff);
            cast.NextStep();
            struck.Add(enemy);
        }

        Fighter? NextAfter(Fighter last) => cast.Caster.TargetsNear(last.Position, (int)shot.RicochetRange).Except(struck).FirstOrDefault();
    }

    private void SetAlight(Cast cast)
    {
        var powder = cast.Caster.Items(CellItemType.AshtonPowder);
        powder.ForEach(cast.Consume);
        // Union takes a shared cell once: an area of 5 cells and 3 heaps on different cells, one
        // of them inside the area, give 7 cells.
        cast.Spill([.. cast.Area.Union(powder.Select(heap => heap.Position))], config.AshtonUlt.CellStatusConfig!);
    }
}

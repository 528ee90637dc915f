/*
 * Defines Regulus's skills and a passive that is charged by wounds. Suffer takes one off the
 * passive's counter, and EndRound uses the passive once it is ready and an enemy stands next to
 * him, which sets the counter back to StackCap. Without such an enemy the charge is kept for a
 * later round.
 */
namespace Vantorel.Server;

/// <summary>The knight, who takes blows for his allies and pays them back.</summary>
internal sealed class Regulus(RegulusConfig config) : HeroRules
{
    public override HeroPassiveType PassiveType => HeroPassiveType.RegulusPassive;

    /// <summary>Its cooldown counts the wounds that he has yet to take, not rounds.</summary>
    public override Skill Passive => new(config.RegulusP, Aim.AroundSelf, Roar)
    {
        Cooldown = config.RegulusP.StackCap,
        StartCooldown = config.RegulusP.StackCap,
    };

    public override IEnumerable<Skill> Skills =>
    [
        new(config.RegulusL1, Aim.Self, Guard),
        new(config.RegulusL2, Aim.Self, RaiseShield),
        OnVictim(config.RegulusN1, Aim.Enemy(3), Smite),
        OnVictim(config.RegulusN2, Aim.Enemy(3), Leap),
        new(config.RegulusUlt, Aim.AroundSelf, Quake) { StartCooldown = config.RegulusUlt.StartCooldown },
    ];

    /// <summary>
    /// Hasten, unlike CoolDown, does not look at the round, so several wounds in one round all
    /// count. With a cap of 3, three wounds bring the counter to 0.
    /// </summary>
    public override void Suffer(Fighter self, Cast cause) => self.Passive.Hasten();

    public override void EndRound(Fighter self)
    {
        if (self.Passive.IsReady && self.Enemies.Any(enemy => enemy.DistanceTo(self.Position) == 1)) self.Passive.Use(self.Position);
    }

    private void Roar(Cast cast)
    {
        foreach (var enemy in cast.EnemiesInArea) cast.Push(enemy, config.RegulusP.PushLength);
    }

    private void Guard(Cast cast)
    {
        var guard = config.RegulusL1;
        cast.Apply(cast.Caster, HeroStatusType.DamageRedirectIn, guard.Duration, guard.TakenDamage);
        // He is left out, so that he does not carry both the status that takes damage in and the
        // one that sends it out.
        foreach (var ally in cast.Caster.Allies.Where(ally => ally != cast.Caster))
        {
            cast.Apply(ally, new Effect(HeroStatusType.DamageRedirectOut, guard.Duration, guard.TakenDamage) { IsLink = true });
        }
    }

    private void RaiseShield(Cast cast) =>
        cast.Apply(cast.Caster, HeroStatusType.DamageReflect, config.RegulusL2.Duration, config.RegulusL2.ReflectedDamage);

    private void Smite(Cast cast, Fighter enemy)
    {
        cast.Damage(enemy, config.RegulusN1.DamageValue);
        cast.Heal(cast.Caster, config.RegulusN1.HealValue);
    }

    private void Leap(Cast cast, Fighter enemy)
    {
        cast.Damage(enemy, config.RegulusN2.Damage);
        cast.Apply(enemy, HeroStatusType.Stun, config.RegulusN2.Duration);
    }

    private void Quake(Cast cast)
    {
        var enemies = cast.EnemiesInArea;
        // The cells are noted before the blow, so fire and cracks come where the enemies stood,
        // whatever the blow does to them.
        var cells = enemies.ConvertAll(enemy => enemy.Position);
        cast.Damage(enemies, config.RegulusUlt.ValueOfDamage);
        cast.Spill(cells, config.RegulusUlt.CellStatusConfig!);
        cells.ForEach(cast.Crack);
    }
}

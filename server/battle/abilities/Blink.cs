/*
 * Defines Blink's skills and the stab that can follow them. FollowUp interjects the passive when
 * an enemy is adjacent after an ability, then strips the invisibility and damage buff that Fade
 * gave. The portal and the lunge both rely on MoveBeside, with the one who moves given first.
 * Flurry repeats the passive's damage over several steps and brings the hero back to where he
 * began.
 */
namespace Vantorel.Server;

/// <summary>The rogue, who moves himself and others through portals and stabs whoever ends up beside him.</summary>
internal sealed class Blink(BlinkConfig config) : HeroRules
{
    private const int FlurryRange = 4;

    public override HeroPassiveType PassiveType => HeroPassiveType.BlinkPassive;

    /// <summary>
    /// Picks the adjacent enemy with the fewest hit points, so 25 is chosen over 40. MinBy gives
    /// null when nobody is adjacent, which is why FollowUp checks the count before interjecting
    /// this.
    /// </summary>
    public override Skill Passive =>
        new(config.BlinkP, Aim.Self, cast => cast.Damage(Adjacent(cast.Caster).MinBy(enemy => enemy.Model.HP)!, config.BlinkP.Damage));

    public override IEnumerable<Skill> Skills =>
    [
        new(config.BlinkL1, Aim.Enemy(4), OpenPortal) { MovesCaster = true },
        new(config.BlinkL2, Aim.Self, Fade),
        new(config.BlinkN1, Aim.Cell(3), ThrowFlame),
        OnVictim(config.BlinkN2, Aim.Enemy(4), Lunge) with { MovesCaster = true },
        new(config.BlinkUlt, Aim.Around(self => Prey(self).Select(enemy => enemy.Position)), Flurry)
        {
            StartCooldown = config.BlinkUlt.StartCooldown,
        },
    ];

    public override void FollowUp(Fighter self, Cast cast, HeroAbility used)
    {
        // A soft ability neither brings on the stab nor ends invisibility.
        if (used.Model.IsSoft) return;

        // The flurry is made of stabs already.
        if (used.Model.Type != AbilityType.BlinkUlt && Adjacent(self).Count > 0) self.Passive.Interject(cast);
        // Comes after the stab has been interjected, so the damage buff is not dispelled ahead of
        // it.
        if (!self.Has(HeroStatusType.Invisibility)) return;

        cast.Dispel(self, HeroStatusType.Invisibility);
        cast.Dispel(self, HeroStatusType.DamageBuff);
    }

    private static List<Fighter> Adjacent(Fighter self) => self.TargetsNear(self.Position, 1);

    /// <summary>
    /// Worked out once for aiming and again at the cast, so both follow the same range from
    /// wherever the hero then stands.
    /// </summary>
    private static List<Fighter> Prey(Fighter self) => self.TargetsNear(self.Position, FlurryRange);

    private static void OpenPortal(Cast cast)
    {
        // With a victim the portal pulls the enemy to the caster; without one the caster goes to
        // the chosen cell, and nothing happens if that is taken.
        if (cast.Victim is { } enemy) cast.MoveBeside(enemy, cast.Caster);
        else if (cast.Caster.Battle.Field.IsFree(cast.Centre)) cast.Move(cast.Caster, cast.Centre);
    }

    private void Fade(Cast cast)
    {
        cast.Apply(cast.Caster, HeroStatusType.Invisibility, config.BlinkL2.InvisDuration);
        cast.Apply(cast.Caster, HeroStatusType.DamageBuff, config.BlinkL2.InvisDuration, config.BlinkL2.SelfNextDamageBuff);
    }

    private void ThrowFlame(Cast cast)
    {
        cast.Damage(cast.EnemiesInArea, config.BlinkN1.Damage);
        cast.Spill(cast.Area, config.BlinkN1.CellStatusConfig!);
    }

    private void Lunge(Cast cast, Fighter enemy)
    {
        var lunge = config.BlinkN2;
        cast.MoveBeside(cast.Caster, enemy);
        cast.Damage(enemy, lunge.Damage);
        cast.Apply(enemy, HeroStatusType.APDebuff, lunge.Duration, lunge.HeroSlow);
        cast.Apply(enemy, HeroStatusType.DamageDebuff, lunge.Duration, lunge.HeroDamageDebuff);
    }

    /// <summary>Clients need at least one step, a move in each, and a last group for the way home.</summary>
    private void Flurry(Cast cast)
    {
        // Home and prey are both fixed before the first move, so jumping about neither adds
        // targets nor changes the way back.
        var (self, home, prey) = (cast.Caster, cast.Caster.Position, Prey(cast.Caster));
        if (prey.Count == 0)
        {
            cast.Move(self, home);
            cast.NextStep();
        }

        // Steps go round the survivors: 5 steps on A and B strike A, B, A, B, A. A death shortens
        // the list and shifts the turn, so if A of A, B, C dies in step 0, step 1 takes index 1 of
        // B, C, which is C, and step 2 takes B.
        for (var step = 0; step < config.BlinkUlt.Steps && prey.Count > 0; step++)
        {
            var enemy = prey[step % prey.Count];
            cast.MoveBeside(self, enemy);
            cast.Damage(enemy, config.BlinkP.Damage);
            cast.NextStep();
            prey.RemoveAll(struck => !struck.IsAlive);
        }

        cast.Move(self, home);
    }
}

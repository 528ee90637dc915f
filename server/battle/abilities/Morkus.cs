/*
 * Defines the blast that Morkus leaves at his death, his five skills and the spider mine. Some
 * skills are done within their own cast, while two leave something that acts later: the bomb
 * through the AtEnd of its effect, the spiders through TakeTurn and Burst. The blast of all three
 * takes its shape from the passive's selector, so changing that selector changes them together.
 */
namespace Vantorel.Server;

/// <summary>The engineer, who fouls the ground, hooks enemies into it and blows up when he dies.</summary>
internal sealed class Morkus(MorkusConfig config) : HeroRules
{
    // Spiders and bombs burst as widely as he does.
    private string? BlastSelector => config.MorkusP.Selector;

    public override HeroPassiveType PassiveType => HeroPassiveType.MorkusPassive;

    public override Skill Passive => new(config.MorkusP, Aim.AroundSelf, cast => cast.Damage(cast.EnemiesInArea, config.MorkusP.Damage));

    public override IEnumerable<Skill> Skills =>
    [
        new(config.MorkusL1, Aim.Cell((int)config.MorkusL1.AbilityRange), cast => cast.Spill(cast.Area, config.MorkusL1.CellStatusConfig!)),
        new(config.MorkusL2, Aim.RandomCells, LaunchSpiders),
        OnVictim(config.MorkusN1, Aim.Enemy(4), Hook),
        OnVictim(config.MorkusN2, Aim.Enemy(4), StickBomb),
        new(config.MorkusUlt, Aim.Instant, cast => cast.Apply(cast.Caster, HeroStatusType.HardToSoftAbilities, config.MorkusUlt.Duration))
        {
            StartCooldown = config.MorkusUlt.StartCooldown,
        },
    ];

    public override void Die(Fighter self) => self.Passive.Play();

    private void LaunchSpiders(Cast cast)
    {
        var (self, battle) = (cast.Caster, cast.Caster.Battle);
        // A cell near two enemies is listed once, so it cannot be drawn twice. With fewer cells
        // than Count, fewer spiders land.
        var landings = self.Enemies.SelectMany(enemy => battle.Field.VacantNear(enemy.Position)).Distinct().ToList();
        foreach (var cell in landings.OrderBy(_ => battle.Random.Next()).Take((int)config.MorkusL2.Count))
        {
            cast.Place(new Spider(self, config.MorkusL2, BlastSelector), cell);
        }
    }

    private void Hook(Cast cast, Fighter enemy)
    {
        cast.Damage(enemy, config.MorkusN1.Damage);
        cast.Pull(enemy, config.MorkusN1.MovingDistance);
    }

    private void StickBomb(Cast cast, Fighter enemy)
    {
        var bomb = config.MorkusN2;
        // The bearer's position is read when the effect ends, so the bomb bursts where the bearer
        // stands by then, not where it was stuck on.
        cast.Apply(enemy, new Effect(HeroStatusType.MorkusN2, bomb.ActivationTime, bomb.Damage)
        {
            AtEnd = (blast, bearer) => blast.Damage(blast.EnemiesAround(bearer.Position, BlastSelector), bomb.Damage),
        });
    }

    /// <summary>A mine that, from its second round on, jumps after the nearest enemy.</summary>
    private sealed class Spider(Fighter owner, MorkusL2 config, string? blastSelector)
        : Mine(CellItemType.MorkusSpiderMine, owner, config.Duration)
    {
        private const int JumpRange = 2;

        public override void TakeTurn()
        {
            if (Age > 1 && Owner.TargetsNear(Position, int.MaxValue) is [var prey, ..] && prey.DistanceTo(Position) > 1)
            {
                // The mine's own cell comes first, so it wins ties and there is something to
                // choose even when no cell is vacant. With prey 5 away, a vacant cell at 3 is
                // taken, but one at 5 does not make the spider move.
                MoveTo(Battle.Field.Within(JumpRange, Position).Where(Battle.Field.IsVacant).Prepend(Position).MinBy(prey.DistanceTo));
            }

            // Comes after the jump, so the rest of the turn is taken from the new cell.
            base.TakeTurn();
        }

        protected override void Burst(Fighter hero)
        {
            var blast = Act(AbilityType.MorkusSpiderExplosion, blastSelector);
            blast.Damage(blast.EnemiesInArea, config.MechDamage);
        }
    }
}

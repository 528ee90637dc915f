/*
 * Defines Petal's skills and the plants and roots that she sets on the field. Flowers join two of
 * the skills: one sows them, and the roots are aimed and grown around those she has at that
 * moment. Plants go on working after their cast in TakeTurn, and the drain does so through the
 * EachRound of its effect. Her passive is set off by Suffer when her health runs low, and cools
 * down in EndRound.
 */
namespace Vantorel.Server;

/// <summary>The healer, whose plants mend her side and sting the other.</summary>
internal sealed class Petal(PetalConfig config) : HeroRules
{
    private const uint DrainDivisor = 3;

    public override HeroPassiveType PassiveType => HeroPassiveType.PetalPassive;

    public override Skill Passive =>
        new(config.PetalP, Aim.Self, cast => cast.Apply(cast.Caster, HeroStatusType.Invulnerability, config.PetalP.Duration));

    public override IEnumerable<Skill> Skills =>
    [
        new(config.PetalL1, Aim.Cell(4), SowFlowers),
        OnVictim(config.PetalL2, Aim.Ally(4), Mend),
        new(config.PetalN1, Aim.Around(Flowers), RaiseRoots),
        OnVictim(config.PetalN2, Aim.Enemy(4), Drain),
        new(config.PetalUlt, Aim.Cell(3), GrowTree) { StartCooldown = config.PetalUlt.StartCooldown },
    ];

    public override void Suffer(Fighter self, Cast cause)
    {
        // The comparison is strict: with a factor of 30, health of 29 percent sets it off and 30
        // does not. The passive joins the action that wounded her instead of opening its own.
        if (self.Passive.IsReady && self.HealthPercent < config.PetalP.TriggerHealthFactor) self.Passive.Interject(cause);
    }

    public override void EndRound(Fighter self) => self.Passive.CoolDown();

    private static IEnumerable<Vector3Int> Flowers(Fighter self) => self.Items(CellItemType.PetalFlower).Select(flower => flower.Position);

    private void SowFlowers(Cast cast)
    {
        var flower = config.PetalL1;
        var bloom = new Bloom(AbilityType.PetalSpawnedFlower, flower.Selector, flower.Damage, flower.Heal, flower.ActivationTime);
        // Each pass searches the field anew, after the flower before it was placed, and places
        // nothing if no vacant cell is found.
        for (var i = 0; i < flower.Count; i++) cast.PlaceNear(new Plant(CellItemType.PetalFlower, cast.Caster, flower.Duration, bloom));
    }

    private void Mend(Cast cast, Fighter ally)
    {
        cast.Heal(ally, config.PetalL2.Heal);
        cast.Apply(ally, HeroStatusType.DamageAbsorption, config.PetalL2.Duration, config.PetalL2.Shield);
    }

    private void RaiseRoots(Cast cast)
    {
        var field = cast.Caster.Battle.Field;
        // Areas of neighbouring flowers may overlap; Distinct keeps a cell from being given roots
        // twice.
        var cells = Flowers(cast.Caster).SelectMany(flower => field.Area(config.PetalN1.Selector, flower)).Distinct().ToList();
        foreach (var cell in cells) cast.Place(new Roots(cast.Caster, config.PetalN1.Duration), cell);
        // Enemies who already stand on the cells are rooted here, even on a cell where Place has
        // put nothing.
        foreach (var enemy in cast.EnemiesIn(cells)) cast.Apply(enemy, HeroStatusType.Root, config.PetalN1.Duration);
    }

    private void Drain(Cast cast, Fighter enemy)
    {
        // Whole-number division: damage of 20 gives a sip of 6, and damage below 3 gives 0. The
        // full damage falls at once, and the sip is then dealt and healed each round.
        var sip = config.PetalN2.Damage / DrainDivisor;
        cast.Damage(enemy, config.PetalN2.Damage);
        cast.Apply(enemy, new Effect(HeroStatusType.Vampire, config.PetalN2.Duration, sip)
        {
            IsLink = true,
            EachRound = (turn, bearer) =>
            {
                turn.Damage(bearer, sip);
                turn.Heal(turn.Caster, sip);
            },
        });
    }

    private void GrowTree(Cast cast)
    {
        var tree = config.PetalUlt;
        var bloom = new Bloom(AbilityType.PetalSpawnedTree, tree.Selector, tree.Damage, tree.Heal, FirstRound: 1);
        cast.PlaceNear(new Plant(CellItemType.PetalTree, cast.Caster, tree.Duration, bloom));
    }

    /// <summary>What a plant does around itself every round, from a round of its life on.</summary>
    private sealed record Bloom(AbilityType Type, string? Selector, uint Damage, uint Heal, uint FirstRound);

    private sealed class Plant(CellItemType type, Fighter owner, uint rounds, Bloom bloom) : OwnedItem(type, owner, rounds)
    {
        public override LockedCellType Locks => Type == CellItemType.PetalTree ? LockedCellType.All : LockedCellType.Spawn;

        public override void TakeTurn()
        {
            var area = Battle.Field.Area(bloom.Selector, Position);
            // Allies in full health do not make a plant act, so no empty action is opened for
            // them. Once an enemy or a wounded ally is in the area, though, the healing goes to
            // every ally there.
            var concerned = Owner.Enemies.Concat(Owner.Allies.Where(ally => ally.HealthPercent < 100));
            if (Age < bloom.FirstRound || !concerned.Any(hero => area.Contains(hero.Position))) return;

            var turn = Act(bloom.Type, bloom.Selector);
            turn.Damage(turn.EnemiesInArea, bloom.Damage);
            foreach (var ally in turn.AlliesInArea) turn.Heal(ally, bloom.Heal);
        }
    }

    private sealed class Roots(Fighter owner, uint rounds) : OwnedItem(CellItemType.PetalRoots, owner, rounds)
    {
        public override bool StopsWalk => true;

        public override bool Catches(Fighter hero) => hero.IsEnemyOf(Owner);
    }
}

/*
 * Defines Azur's skills, the chance to reset a cooldown after using one, and the two crystals that
 * he leaves on the field. Skills act through the Cast they are given, while a crystal makes its
 * own with Act when it bursts. The wave either strikes a hero directly or, with no victim, places
 * a crystal that decides between harm and armour later. The bolt counter is the only state that
 * this class itself changes from cast to cast.
 */
namespace Vantorel.Server;

/// <summary>The mage, whose crystals hold ground and whose bolts grow with every cast.</summary>
internal sealed class Azur(AzurConfig config) : HeroRules
{
    private const uint BoltsToFullPower = 4;
    private const byte PlainWave = 0;
    private const byte EnemyWave = 1;
    private const byte AllyWave = 2;

    /// <summary>
    /// Counts casts of Bolt and goes on past BoltsToFullPower; nothing in this class resets it.
    /// </summary>
    private uint _bolts;

    public override HeroPassiveType PassiveType => HeroPassiveType.AzurPassive;

    public override Skill Passive => Silent(config.AzurP);

    public override IEnumerable<Skill> Skills =>
    [
        new(config.AzurL1, Aim.Cell(4), cast => cast.PlaceNear(new CrystalMine(cast.Caster, config.AzurL1))),
        OnVictim(config.AzurL2, Aim.Enemy(config.AzurL2.AbilityRange), Lance),
        OnVictim(config.AzurN1, Aim.Enemy(4), Bolt),
        new(config.AzurN2, Aim.Anywhere, Wave),
        OnVictim(config.AzurUlt, Aim.Enemy(4), Banish) with { StartCooldown = config.AzurUlt.StartCooldown },
    ];

    public override void FollowUp(Fighter self, Cast cast, HeroAbility used)
    {
        // An ability that is still ready has no cooldown to reset, and AzurUlt is never given one
        // back.
        if (used.IsReady || used.Model.Type == AbilityType.AzurUlt) return;
        // Next(100) yields 0 to 99, so a chance of 30 passes on 0 to 29; 0 never resets and 100
        // always does.
        if (self.Battle.Random.Next(100) >= config.AzurP.ResetCooldownChance) return;

        used.Model.CurrentCooldown = 0;
        self.Passive.Interject(cast);
    }

    /// <summary>
    /// Static and given its config, because CrystalWave calls it too and a nested class has no Azur
    /// instance to call it on.
    /// </summary>
    private static void Ward(Cast cast, Fighter ally, AzurN2 wave) =>
        cast.Apply(ally, HeroStatusType.ArmourBuff, wave.BuffDuration, wave.NextProtectionBuff);

    private void Lance(Cast cast, Fighter enemy)
    {
        var lance = config.AzurL2;
        // A victim at exactly the configured distance already counts as far, and takes double
        // damage as well as the silence.
        var isFar = cast.Caster.DistanceTo(enemy.Position) >= lance.Distance;
        cast.Damage(enemy, isFar ? 2 * lance.Damage : lance.Damage);
        if (isFar) cast.Apply(enemy, HeroStatusType.HeavySilence, lance.Duration);
    }

    private void Bolt(Cast cast, Fighter enemy)
    {
        var bolt = config.AzurN1;
        // The counter is read before it grows, so the first bolt has no bonus and the fifth is the
        // first at full power. With Damage 100 and MaxDamage 180, successive casts deal 100, 120,
        // 140, 160, 180 and then stay at 180.
        cast.Damage(enemy, bolt.Damage + (bolt.MaxDamage - bolt.Damage) * Math.Min(_bolts++, BoltsToFullPower) / BoltsToFullPower);
    }

    private void Wave(Cast cast)
    {
        if (cast.Victim is not { } hero)
        {
            cast.Vary(PlainWave);
            cast.PlaceNear(new CrystalWave(cast.Caster, config.AzurN2));
        }
        else if (hero.IsEnemyOf(cast.Caster))
        {
            cast.Vary(EnemyWave);
            cast.Damage(hero, config.AzurN2.Damage);
        }
        else
        {
            cast.Vary(AllyWave);
            Ward(cast, hero, config.AzurN2);
        }
    }

    private void Banish(Cast cast, Fighter enemy)
    {
        var rift = config.AzurUlt;

        // The stun is what keeps the victim's player from planning for it.
        cast.Apply(enemy, HeroStatusType.Stun, rift.Duration);
        // The blast is centred on where the bearer stands when the effect ends, not on where the
        // cast found it.
        cast.Apply(enemy, new Effect(HeroStatusType.AzurUlt, rift.Duration, rift.Damage)
        {
            AtEnd = (drop, bearer) =>
            {
                drop.Show(bearer);
                drop.Damage(drop.EnemiesAround(bearer.Position, rift.SelectorDamage), rift.Damage);
            },
        });
        cast.Hide(enemy);
    }

    private sealed class CrystalMine(Fighter owner, AzurL1 config) : Mine(CellItemType.AzurCrystalMine, owner, config.MineLifetime)
    {
        protected override void Burst(Fighter hero)
        {
            var burst = Act(AbilityType.AzurSpawnedCrystalMine, config.Selector);
            burst.Damage(hero, config.Damage);
            burst.Apply(hero, HeroStatusType.Stun, config.StunDuration);
        }
    }

    /// <summary>A mine to enemies, and armour to an ally who steps on it.</summary>
    private sealed class CrystalWave(Fighter owner, AzurN2 config) : Mine(CellItemType.AzurCrystalWave, owner, config.WaveLifetime)
    {
        /// <summary>
        /// Allies set it off as well, so Burst has to tell the two sides apart.
        /// </summary>
        public override bool Catches(Fighter hero) => true;

        protected override void Burst(Fighter hero)
        {
            var burst = Act(AbilityType.AzurSpawnedCrystalWave, config.Selector);
            if (hero.IsEnemyOf(Owner)) burst.Damage(hero, config.MaxDamage);
            else Ward(burst, hero, config);
        }
    }
}

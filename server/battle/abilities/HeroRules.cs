namespace Vantorel.Server;

/// <summary>The skills of one hero in one battle, and the moments at which its passive may act.</summary>
internal abstract class HeroRules
{
    public abstract HeroPassiveType PassiveType { get; }

    public abstract Skill Passive { get; }

    /// <summary>In the order of the clients' buttons: L1, L2, N1, N2, Ult.</summary>
    public abstract IEnumerable<Skill> Skills { get; }

    public static HeroRules For(BaseHeroConfig config) => config switch
    {
        PetalConfig petal => new Petal(petal),
        BlinkConfig blink => new Blink(blink),
        MorkusConfig morkus => new Morkus(morkus),
        AshtonConfig ashton => new Ashton(ashton),
        RegulusConfig regulus => new Regulus(regulus),
        AzurConfig azur => new Azur(azur),
        _ => throw new ArgumentOutOfRangeException(nameof(config), config, "The hero has no rules."),
    };

    /// <summary>The hero has used an ability, whose action is still open.</summary>
    public virtual void FollowUp(Fighter self, Cast cast, HeroAbility used)
    {
    }

    /// <summary>The hero has lost hit points and lives.</summary>
    public virtual void Suffer(Fighter self, Cast cause)
    {
    }

    /// <summary>The hero has lost its last hit point. A fall does not count.</summary>
    public virtual void Die(Fighter self)
    {
    }

    public virtual void EndRound(Fighter self)
    {
    }

    /// <summary>What the hero leaves on a bare cell that it walks off.</summary>
    public virtual Item? Trail(Fighter self) => null;

    /// <summary>A skill that does nothing when it finds nobody.</summary>
    protected static Skill OnVictim(HeroBaseAbilityConfig config, Aim aim, Action<Cast, Fighter> play) => new(config, aim, cast =>
    {
        if (cast.Victim is { } victim) play(cast, victim);
    });

    /// <summary>A passive whose work is done by the hooks alone.</summary>
    protected static Skill Silent(HeroBaseAbilityConfig config) => new(config, Aim.Self, _ => { });
}

namespace Vantorel.Server;

/// <summary>One ability of a hero: its numbers, how it is aimed and what it does.</summary>
internal sealed record Skill(HeroBaseAbilityConfig Config, Aim Aim, Action<Cast> Play)
{
    public uint StartCooldown { get; init; }

    public uint Cooldown { get; init; } = Config.Cooldown;

    public bool MovesCaster { get; init; }
}

/// <summary>How an ability finds its cell.</summary>
internal sealed record Aim(AbilityUseCondition Condition, AbilityTarget Target, int Range = 0)
{
    /// <summary>The ability follows the hero it was aimed at for as long as that hero stays within range.</summary>
    public bool FollowsHero { get; private init; }

    /// <summary>The ability is used the moment it is chosen, and leaves the hero its turn.</summary>
    public bool IsInstant { get; private init; }

    /// <summary>The cells around which an ability that aims itself will act.</summary>
    public Func<Fighter, IEnumerable<Vector3Int>>? Foci { get; private init; }

    public bool IsChosenByPlayer => Condition is AbilityUseCondition.AroundWithRange or AbilityUseCondition.FreeNotFall;

    public static Aim Self { get; } = new(AbilityUseCondition.Self, AbilityTarget.Ally);

    public static Aim Instant { get; } = Self with { IsInstant = true };

    public static Aim AroundSelf { get; } = new(AbilityUseCondition.Self, AbilityTarget.Enemy);

    public static Aim RandomCells { get; } = new(AbilityUseCondition.RandomCell, AbilityTarget.Enemy);

    public static Aim Anywhere { get; } = new(AbilityUseCondition.FreeNotFall, AbilityTarget.All, int.MaxValue) { FollowsHero = true };

    public static Aim Cell(int range) => new(AbilityUseCondition.AroundWithRange, AbilityTarget.Enemy, range);

    public static Aim Enemy(int range) => Cell(range) with { FollowsHero = true };

    public static Aim Ally(int range) => Enemy(range) with { Target = AbilityTarget.Ally };

    public static Aim Around(Func<Fighter, IEnumerable<Vector3Int>> foci) =>
        new(AbilityUseCondition.AutoDetect, AbilityTarget.Enemy) { Foci = foci };
}

namespace Vantorel.Server;

/// <summary>What a status does and for how long. Most only lie on their bearer, for other rules to find.</summary>
internal sealed record Effect(HeroStatusType Type, uint Rounds, uint Value = 0)
{
    /// <summary>The status ties its bearer to the hero who gave it, and ends with either of them.</summary>
    public bool IsLink { get; init; }

    /// <summary>Played on the bearer at the end of every round.</summary>
    public Action<Cast, Fighter>? EachRound { get; init; }

    /// <summary>Played on the bearer when the rounds have run out.</summary>
    public Action<Cast, Fighter>? AtEnd { get; init; }

    public bool IsPercent => Type is HeroStatusType.DamageReflect or HeroStatusType.DamageRedirectIn or HeroStatusType.DamageRedirectOut
        or HeroStatusType.DamageBuff or HeroStatusType.DamageDebuff or HeroStatusType.ArmourBuff or HeroStatusType.ArmourDebuff;

    public static Effect DamageOverTime(HeroStatusType type, uint rounds, uint damage) =>
        new(type, rounds, damage) { EachRound = (turn, bearer) => turn.Damage(bearer, damage) };
}

/// <summary>An effect on a hero.</summary>
internal sealed class Status(HeroStatus model, Effect effect, Fighter bearer, Fighter source, int firstRound) : SHeroStatus
{
    public HeroStatus Model => model;
    public Effect Effect => effect;
    public Fighter Bearer => bearer;
    public Fighter Source => source;
    public int FirstRound => firstRound;
}

/*
 * Turns a config or a status into an array of numbers and puts it into a localized format.
 * Abilities are matched by their config type, active and passive ones in separate tables, and
 * statuses by their enum value. The position of a value in its array is the number of its
 * placeholder, so reordering an array changes the meaning of the translated texts. A new ability
 * type needs an entry here, or its description stays unfilled.
 */
namespace Vantorel.Client;

/// <summary>Fills the descriptions of abilities and statuses with their numbers. Translations rely on the order given here.</summary>
public static class TooltipTexts
{
    /// <summary>A text that does not fit its ability is shown unfilled, with a warning that names <paramref name="subject"/>.</summary>
    public static string Describe(string key, HeroBaseAbilityConfig? ability, string subject)
    {
        var format = Localization.Get(Area.AbilityTooltips, key);
        try
        {
            // Null fails the pattern too, so it goes to the passive table and throws there into
            // the catch below. A text that uses {3} with three arguments also lands there, while
            // unused arguments are ignored.
            return string.Format(format, ability is { IsPassive: false } ? ActiveArguments(ability) : PassiveArguments(ability));
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            Log.Warning($"Need to update tooltip text for {subject}");
            return format;
        }
    }

    public static string Describe(HeroStatus status) =>
        Localization.Get(Area.HeroStatuses, status.Type.ToString()).SafeFormat(StatusArguments(status));

    /// <summary>
    /// AshtonN2, for example, fills {0} with damage, {1} with the speed debuff and {2} with the
    /// duration. AzurL2 gives its damage twice, so its duration is {2}; dropping the repeat would
    /// shift the later placeholders.
    /// </summary>
    private static object[] ActiveArguments(HeroBaseAbilityConfig ability) => ability switch
    {
        AshtonL1 a => [a.Duration, a.Damage],
        AshtonL2 a => [a.HeroProtectionDebuff],
        AshtonN1 a => [a.Damage],
        AshtonN2 a => [a.Damage, a.HeroSpeedDebuff, a.Duration],
        AshtonUlt a => [a.CellStatusConfig.HeroStatusValue, a.CellStatusConfig.CellEffectDuration],
        BlinkL1 => [],
        BlinkL2 a => [a.SelfNextDamageBuff],
        BlinkN1 a => [a.Damage, a.CellStatusConfig.CellEffectDuration],
        BlinkN2 a => [a.Damage, a.HeroSlow, a.HeroDamageDebuff, a.Duration],
        BlinkUlt a => [a.Steps],
        MorkusL1 a => [a.CellStatusConfig.CellEffectDuration],
        MorkusL2 a => [a.Count, a.MechDamage, a.Duration],
        MorkusN1 a => [a.Damage, a.MovingDistance],
        MorkusN2 a => [a.Damage],
        MorkusUlt => [],
        PetalL1 a => [a.Count, a.Damage, a.Heal],
        PetalL2 a => [a.Heal, a.Shield, a.Duration],
        PetalN1 a => [a.Duration],
        PetalN2 a => [a.Damage, a.Duration],
        PetalUlt a => [a.Heal, a.Damage, a.Duration],
        RegulusL1 a => [a.Duration, a.TakenDamage],
        RegulusL2 a => [a.ReflectedDamage, a.Duration],
        RegulusN1 a => [a.HealValue, a.DamageValue],
        RegulusN2 a => [a.Damage, a.Duration],
        RegulusUlt a => [a.ValueOfDamage, a.CellStatusConfig.CellEffectDuration],
        AzurL1 a => [a.MineLifetime, a.Damage],
        AzurL2 a => [a.Damage, a.Damage, a.Duration, a.Distance],
        AzurN1 a => [a.Damage, a.MaxDamage],
        AzurN2 a => [a.Damage, a.MaxDamage, a.NextProtectionBuff, a.BuffDuration],
        AzurUlt a => [a.Damage],
        _ => throw new ArgumentOutOfRangeException(nameof(ability)),
    };

    /// <summary>
    /// The default arm also takes null, which is how a hero without a passive ends up with the raw
    /// text.
    /// </summary>
    private static object[] PassiveArguments(HeroBaseAbilityConfig? passive) => passive switch
    {
        PetalP p => [p.TriggerHealthFactor, p.Duration],
        BlinkP p => [p.Damage],
        MorkusP p => [p.Damage],
        AshtonP p => [p.Duration],
        RegulusP p => [p.StackCap, p.PushLength],
        AzurP p => [p.ResetCooldownChance],
        _ => throw new ArgumentOutOfRangeException(nameof(passive)),
    };

    /// <summary>
    /// Most statuses put the value at {0} and the rounds at {1}, but MorkusN2 has them the other
    /// way round. Those in the first group have only rounds, at {0}. An enum value that is not
    /// defined gives no arguments instead of throwing.
    /// </summary>
    private static object[] StatusArguments(HeroStatus status) => status.Type switch
    {
        HeroStatusType.Invulnerability or HeroStatusType.Invisibility or HeroStatusType.Root or HeroStatusType.HeavySilence
            or HeroStatusType.Stun => [status.RoundsRemaining],
        HeroStatusType.HardToSoftAbilities or HeroStatusType.Vampire or HeroStatusType.AshtonL2 or HeroStatusType.AzurUlt => [],
        HeroStatusType.DamageRedirectOut => [status.Value, NameOf(status.LinkedHero), status.RoundsRemaining],
        HeroStatusType.MorkusN2 => [status.RoundsRemaining, status.Value],
        _ => Enum.IsDefined(status.Type) ? [status.Value, status.RoundsRemaining] : [],
    };

    /// <summary>
    /// A status without a linked hero gets an empty name, so the rounds after it keep their
    /// placeholder.
    /// </summary>
    private static string NameOf(Hero? hero) => hero == null ? "" : Localization.Get(Area.HeroNames, hero.Id);
}

using static Vantorel.Shared.HeroStatusType;

namespace Vantorel.Server;

/// <summary>Takes a blow through the statuses that raise, share, return or soften it, and changes hit points.</summary>
/// <remarks>Clients add up the reported changes, so each is exactly what the hero lost or gained.</remarks>
internal sealed class HeroHpRelatedStatusesResolver(BattleContext battle)
{
    public void Strike(Cast cast, Fighter target, int amount)
    {
        if (!target.IsPresent) return;

        var caster = cast.Caster;
        var isBlow = cast.Source == AbilityEventSource.Hero && caster.IsAlive;
        if (isBlow) amount = Percent(amount, 100 + caster.ValueOf(DamageBuff) - caster.ValueOf(DamageDebuff));

        var guard = target.Find(DamageRedirectOut);
        var shared = guard is { Source.IsPresent: true } ? Percent(amount, guard.Model.Value) : 0;
        var returned = isBlow ? Percent(amount, target.ValueOf(DamageReflect)) : 0;

        // The target's own wound is reported first: clients aim a ricochet at it.
        Wound(cast, target, amount - shared);
        if (shared > 0) Wound(cast, guard!.Source, shared);
        if (returned > 0) Wound(cast, caster, returned);
    }

    public static void Heal(Cast cast, Fighter target, int amount)
    {
        amount = Math.Min(amount, target.Model.MaxHP - target.Model.HP);
        if (target.IsPresent && amount > 0) Change(cast, AbilityEventType.Healed, target, amount);
    }

    private static int Percent(int amount, int percent) => amount * Math.Max(percent, 0) / 100;

    private static void Change(Cast cast, AbilityEventType type, Fighter target, int change)
    {
        target.Model.HP += change;
        cast.Report(type, target, report => (report.IntValue, report.DebugTargetIntValue) = (change, target.Model.HP));
    }

    private void Wound(Cast cast, Fighter target, int amount)
    {
        if (!target.IsPresent) return;

        amount = target.Has(Invulnerability) ? 0 : Percent(amount, 100 + target.ValueOf(ArmourDebuff) - target.ValueOf(ArmourBuff));
        amount -= Absorb(target, amount);

        // Clients need a hero alive until its own action has been played, so nothing that answers its blow finishes it.
        var isSpared = target == battle.AbilityHelper.ActingHero || battle.IsGuidedRound;
        amount = Math.Min(amount, target.Model.HP - (isSpared ? 1 : 0));
        Change(cast, AbilityEventType.Damaged, target, -amount);

        if (target.Model.HP == 0)
        {
            battle.HeroesHelper.Remove(target, Fate.Slain);
            target.Rules.Die(target);
        }
        else if (amount > 0)
        {
            target.Rules.Suffer(target, cast);
        }
    }

    private int Absorb(Fighter target, int amount)
    {
        if (target.Find(DamageAbsorption) is not { } shield) return 0;

        var absorbed = Math.Min(amount, shield.Model.Value);
        shield.Model.Value -= absorbed;
        if (shield.Model.Value == 0) battle.HeroStatusesHelper.End(shield);
        return absorbed;
    }
}

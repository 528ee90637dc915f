/*
 * Numbers the statuses explicitly in a signed 16-bit type, with gaps at 9 and 23.
 */
namespace Vantorel.Shared;

/// <summary>The type of a status on a hero.</summary>
public enum HeroStatusType : short
{
    /// <summary>
    /// Zero is a real status, so an unset value of this type reads as Invulnerability.
    /// </summary>
    Invulnerability = 0,
    Invisibility = 1,
    DamageAbsorption = 2,
    Root = 3,
    HeavySilence = 4,
    DamageReflect = 5,
    Stun = 6,
    DamageBuff = 7,
    DamageDebuff = 8,
    APBuff = 10,
    APDebuff = 11,
    ArmourBuff = 12,
    ArmourDebuff = 13,
    Burning = 14,
    BlueBurning = 15,
    Poison = 16,
    HardToSoftAbilities = 17,
    DamageRedirectOut = 18,
    DamageRedirectIn = 19,
    AshtonL1 = 20,
    AshtonL2 = 21,
    Vampire = 22,
    AzurUlt = 24,
    MorkusN2 = 25,
}

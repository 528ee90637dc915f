namespace Vantorel.Shared;

/// <summary>The kind of a booster.</summary>
public enum BoosterType : byte
{
    Heal = 1,
    Shield = 2,
    LPowerUp = 3,
    HPowerUp = 4,
}

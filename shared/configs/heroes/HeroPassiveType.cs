namespace Vantorel.Shared;

/// <summary>The passive skill of a hero.</summary>
public enum HeroPassiveType : ushort
{
    MorkusPassive = 1,
    BlinkPassive = 2,
    PetalPassive = 3,
    AshtonPassive = 4,
    RegulusPassive = 5,
    AzurPassive = 6,
}

namespace Vantorel.Shared;

/// <summary>The regions of a profile that an update carries.</summary>
[Flags]
public enum PlayerProfileUpdatingRegions
{
    None = 0,
    Inventory = 1,
    Friends = 2,
    MinimalInfo = 4,
    BattlePass = 8,
    PlayerStatistics = 16,
    BillingData = 32,
    All = 63,
}

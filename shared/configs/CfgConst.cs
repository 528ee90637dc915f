/*
 * Holds the constants of battles, the store and analytics as plain settable records.
 * ServerConfigsContainer.Load fills them from the texts battleConstants, iapConstants and
 * analyticConstants, and reads all three before it assigns the new CfgConst, so a text that fails
 * leaves the previous set in place. The store and analytics groups keep a switch for each
 * platform, and their methods answer from the Android ones.
 */
namespace Vantorel.Shared;

/// <summary>The three groups of constants, each read from a text of its own.</summary>
public sealed class CfgConst
{
    /// <summary>
    /// Null until an initializer sets it, as Load does for all three groups; the null! only quiets
    /// the compiler.
    /// </summary>
    public BattleCfgConst Battle { get; set; } = null!;
    public IapCfgConst Iap { get; set; } = null!;
    public AnalyticCfgConst Analytic { get; set; } = null!;
}

/// <summary>The pace of a battle.</summary>
public sealed class BattleCfgConst
{
    public int MovePrepDuration { get; set; }
    public int MatchSearchMaxDuration { get; set; }
    public int CellsChangeStateAmount { get; set; }
    public int CellsChangeStatePeriod { get; set; }
    public int MinCountFallenCells { get; set; }

    /// <summary>Seconds of real time.</summary>
    public float LongPressDuration { get; set; } = 0.5f;

    /// <summary>Cells per second.</summary>
    public float HeroMoveSpeed { get; set; } = 1;

    /// <summary>
    /// Stays true unless the text that is read sets it, whereas the switches of the other groups
    /// start as false.
    /// </summary>
    public bool IsBotsEnabled { get; set; } = true;
}

/// <summary>The switches of the store.</summary>
public sealed class IapCfgConst
{
    public bool IsIapAvailableForAndroid { get; set; }
    public bool IsIapAvailableForIOS { get; set; }
    public bool FakeStoreAvailableForAndroid { get; set; }
    public bool FakeStoreAvailableForIOS { get; set; }

    /// <summary>
    /// Follows the Android switch alone: with Android false and iOS true it returns false.
    /// </summary>
    public bool IsIapAvailable() => IsIapAvailableForAndroid;

    public bool IsFakeStoreAvailable() => FakeStoreAvailableForAndroid;
}

/// <summary>The switches of the analytics modules.</summary>
public sealed class AnalyticCfgConst
{
    public bool IsAppsFlyerEnabledForAndroid { get; set; }
    public bool IsAppsFlyerEnabledForIOS { get; set; }
    public bool IsAppMetricaEnabledForAndroid { get; set; }
    public bool IsAppMetricaEnabledForIOS { get; set; }
    public bool IsFirebaseAnalyticEnabledForAndroid { get; set; }
    public bool IsFirebaseAnalyticEnabledForIOS { get; set; }

    public bool IsAppsFlyerEnabled() => IsAppsFlyerEnabledForAndroid;

    public bool IsAppMetricaEnabled() => IsAppMetricaEnabledForAndroid;

    public bool IsFireBaseAnalyticEnabled() => IsFirebaseAnalyticEnabledForAndroid;
}

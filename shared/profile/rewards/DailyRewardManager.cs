/*
 * Tracks which daily reward a player may claim, using whole days since the Unix epoch. Call
 * UpdateDailyRewardSystem before ClaimDailyRewardIfAvailable, which looks only at the flag that
 * the update sets. Claiming records the day but neither grants the reward nor moves the index.
 */
namespace Vantorel.Shared;

/// <summary>The seven-step daily reward: it advances on consecutive days (UTC) and starts over after a missed one.</summary>
public static class DailyRewardManager
{
    private const int CycleLength = 7;

    public static long ConvertDaysToMs(long days) => days * TimeSpan.MillisecondsPerDay;

    public static long GetNowAbsDays(long currentTime) => currentTime / TimeSpan.MillisecondsPerDay;

    public static void UpdateDailyRewardSystem(PlayerStatistics st, TimeProvider? clock = null)
    {
        var daysSinceClaim = Today(clock) - st.DayOfIssueReward;
        if (daysSinceClaim == 0 || (daysSinceClaim == 1 && st.NextRewardAvailable)) return;

        // A claim of index 2 on day 100 gives index 3 on day 101, and index 6 wraps to 0. If day
        // 101 passes unclaimed, day 102 starts again at 0.
        st.RewardToClaimIdx = daysSinceClaim == 1 ? (st.RewardToClaimIdx + 1) % CycleLength : 0;
        st.NextRewardAvailable = true;
        st.Modified = true;
    }

    public static bool ClaimDailyRewardIfAvailable(PlayerStatistics st, TimeProvider? clock = null)
    {
        if (!st.NextRewardAvailable) return false;

        st.NextRewardAvailable = false;
        st.DayOfIssueReward = Today(clock);
        st.Modified = true;
        return true;
    }

    private static long Today(TimeProvider? clock) => GetNowAbsDays((clock ?? TimeProvider.System).GetUtcNow().ToUnixTimeMilliseconds());
}

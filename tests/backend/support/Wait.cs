namespace Vantorel.Tests.Backend;

/// <summary>Waits for what socket threads do.</summary>
internal static class Wait
{
    public static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), "The condition never came true.");

    /// <summary>For what comes at once on an idle machine: fails within seconds, with what <paramref name="found"/> says then.</summary>
    public static void Until(Func<bool> condition, Func<string> found) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10)), found());
}

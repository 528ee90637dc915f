namespace Vantorel.Tests.Backend;

/// <summary>Waits for what socket threads do.</summary>
internal static class Wait
{
    public static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(60)), "The condition never came true.");
}

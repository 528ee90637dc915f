namespace Vantorel.Client;

/// <summary>The analytics lines of the shared log.</summary>
public static class AnalyticLog
{
    public static void D(string message) => LogSystem.Dbg($"[ANALYTIC] {message}");

    public static void D(string additionalTag, string message) => LogSystem.Dbg($"[ANALYTIC:{additionalTag}] {message}");

    public static void W(string additionalTag, string message) => LogSystem.Warn($"[ANALYTIC:{additionalTag}] {message}");

    public static void E(string message) => LogSystem.Err($"[ANALYTIC] {message}");

    /// <summary>Calls an outside service, whose failure must never abort a login or a purchase.</summary>
    public static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            E(exception.ToString());
        }
    }
}

namespace Vantorel.Client;

/// <summary>The log of store purchases.</summary>
public static class IapLog
{
    public static void D(string message) => LogSystem.Dbg($"[IAP] {message}");

    public static void E(string message) => LogSystem.Err($"[IAP] {message}");
}

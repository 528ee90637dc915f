/*
 * Passes each transport log line to the shared logger's method of the same severity, once Install
 * has hooked Forward into OnLog.
 */
using KerrowinTcpTransport.ThirdParty;
using SharedLog = Utils.LogSystem;

namespace KerrowinTcpTransport;

/// <summary>Forwards the transport's log into the shared one, which does the filtering.</summary>
public static class TransportLogBridge
{
    /// <summary>
    /// Assigns rather than adds, so a second call doesn't double the lines, but a handler set
    /// earlier is replaced.
    /// </summary>
    public static void Install() => TcpTransportLogSettings.OnLog = Forward;

    private static void Forward(LogMessage message)
    {
        // A level outside the six throws into the code that raised the line.
        Action<string> write = message.TtLogType switch
        {
            TTLogType.TRACE => SharedLog.Trace,
            TTLogType.DEBUG => SharedLog.Dbg,
            TTLogType.INFO => SharedLog.Info,
            TTLogType.WARN => SharedLog.Warn,
            TTLogType.ERR => SharedLog.Err,
            TTLogType.FATAL => SharedLog.Fatal,
            _ => throw new ArgumentOutOfRangeException(nameof(message), message.TtLogType, null),
        };
        write($"[TRANSPORT] {message.Msg}");
    }
}

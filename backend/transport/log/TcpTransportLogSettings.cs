namespace KerrowinTcpTransport.ThirdParty;

/// <summary>The levels of the transport's log.</summary>
public enum TTLogType { TRACE, DEBUG, INFO, WARN, ERR, FATAL }

/// <summary>One line of the transport's log.</summary>
public readonly record struct LogMessage(TTLogType TtLogType, string Msg);

/// <summary>Which lines of the transport's log pass, and where they go.</summary>
public static class TcpTransportLogSettings
{
    public static volatile Action<LogMessage>? OnLog;

    /// <summary>The lowest level that passes.</summary>
    public static TTLogType CurrentLevel { get; set; } = TTLogType.TRACE;
}

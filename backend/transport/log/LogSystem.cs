namespace KerrowinTcpTransport.ThirdParty;

/// <summary>The transport's own log. It is written from any thread, and its sink runs on the writer's.</summary>
internal static class LogSystem
{
    public static void Log(TTLogType type, string s)
    {
        if (type >= TcpTransportLogSettings.CurrentLevel) TcpTransportLogSettings.OnLog?.Invoke(new LogMessage(type, s));
    }

    public static void Info(string s) => Log(TTLogType.INFO, s);
    public static void Warn(string s) => Log(TTLogType.WARN, s);
    public static void Err(string s) => Log(TTLogType.ERR, s);
    public static void Err(Exception ex) => Err(ex.ToString());
}

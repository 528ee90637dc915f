namespace Utils;

/// <summary>The log of the shared code and the backend; the host chooses the threshold and the sink.</summary>
public static class LogSystem
{
    public enum LogType { TRACE, DEBUG, INFO, WARN, ERR, FATAL }

    public readonly record struct LogMessage(LogType LogType, string Msg);

    /// <summary>Only messages strictly above this level pass.</summary>
    public static LogType CurrentLevel = LogType.TRACE;

    /// <summary>Runs on whichever thread logs.</summary>
    public static volatile Action<LogMessage>? OnLog;

    public static void Log(LogType type, string s)
    {
        if (CurrentLevel < type) OnLog?.Invoke(new LogMessage(type, s));
    }

    public static void Trace(string s) => Log(LogType.TRACE, s);

    public static void Dbg(string s) => Log(LogType.DEBUG, s);

    public static void Info(string s) => Log(LogType.INFO, s);

    public static void Warn(string s) => Log(LogType.WARN, s);

    public static void Err(string s) => Log(LogType.ERR, s);

    public static void Err(Exception ex) => Log(LogType.ERR, ex.ToString());

    public static void Fatal(string s) => Log(LogType.FATAL, s);
}

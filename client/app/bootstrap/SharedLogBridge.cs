/*
 * Sets the level of the shared log and the filter of the platform log, then installs Forward,
 * which picks the platform method for each message.
 */
using static Utils.LogSystem;

namespace Vantorel.Client;

/// <summary>Leads the log of the shared code and the backend into the platform log.</summary>
public static class SharedLogBridge
{
    public static void SetupLogForShared(LaunchSettings settings)
    {
        CurrentLevel = settings.SharedLogLevel;
        Engine.Log.Filter = settings.LogFilter;
        // Assigned, not added, so a second setup does not forward messages twice.
        OnLog = Forward;
        Info("Shared log is set");
    }

    private static void Forward(LogMessage message)
    {
        switch (message.LogType)
        {
            // Levels that share a platform method keep their name as a prefix to stay
            // distinguishable.
            case LogType.TRACE or LogType.DEBUG: Engine.Log.Info($"[{message.LogType}] - {message.Msg}"); break;
            case LogType.INFO: Engine.Log.Info(message.Msg); break;
            case LogType.WARN: Engine.Log.Warning(message.Msg); break;
            case LogType.ERR: Engine.Log.Error(message.Msg); break;
            case LogType.FATAL: Engine.Log.Error($"[FATAL] - {message.Msg}"); break;
            default: throw new ArgumentOutOfRangeException(nameof(message), message.LogType, null);
        }
    }
}

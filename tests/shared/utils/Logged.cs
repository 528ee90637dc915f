namespace Vantorel.Tests.Shared;

/// <summary>Catches what the calling thread writes to the shared log, so that tests can run side by side.</summary>
internal static class Logged
{
    [ThreadStatic] private static List<LogSystem.LogMessage>? _messages;

    static Logged() => LogSystem.OnLog = message => _messages?.Add(message);

    public static List<LogSystem.LogMessage> During(Action action)
    {
        var messages = _messages = [];
        action();
        _messages = null;
        return messages;
    }

    public static List<string> ErrorsDuring(Action action) =>
        [.. During(action).Where(message => message.LogType == LogSystem.LogType.ERR).Select(message => message.Msg)];
}

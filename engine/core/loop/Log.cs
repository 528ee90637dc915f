namespace Vantorel.Engine;

public enum LogSeverity { Info, Warning, Error }

/// <summary>The platform log. Any thread may write to it.</summary>
public static class Log
{
    /// <summary>Lines below this severity are dropped.</summary>
    public static LogSeverity Filter { get; set; }

    public static Action<LogSeverity, string> Sink { get; set; } = (severity, text) => Console.Error.WriteLine($"{severity}: {text}");

    public static void Info(string text) => Write(LogSeverity.Info, text);

    public static void Warning(string text) => Write(LogSeverity.Warning, text);

    public static void Error(string text) => Write(LogSeverity.Error, text);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback of someone else's, whose failure must not end the frame.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T target, Action<T> action)
    {
        try
        {
            action(target);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogSeverity severity, string text)
    {
        if (severity >= Filter) Sink(severity, text);
    }
}

/*
 * Routes log lines to the test that caused them: one process-wide hook hands each line to the
 * instance current in the async flow that logs it. Constructing an instance makes it current, so
 * build it before starting the sockets whose lines it should hold.
 */
using System.Collections.Concurrent;
using Utils;

namespace Vantorel.Tests.Backend;

/// <summary>The log lines of one test, with those of the socket work that it starts.</summary>
internal sealed class CapturedLog
{
    private static readonly AsyncLocal<CapturedLog?> Current = new();

    private readonly ConcurrentQueue<LogSystem.LogMessage> _lines = new();

    static CapturedLog()
    {
        // A line logged in a flow that has no instance is dropped.
        LogSystem.OnLog = line => Current.Value?._lines.Enqueue(line);
        TransportLogBridge.Install();
    }

    public CapturedLog() => Current.Value = this;

    public string[] Lines => [.. _lines.Select(line => line.Msg)];
    public string[] Errors => [.. _lines.Where(line => line.LogType >= LogSystem.LogType.ERR).Select(line => line.Msg)];
    public string[] Warnings => [.. _lines.Where(line => line.LogType == LogSystem.LogType.WARN).Select(line => line.Msg)];
}

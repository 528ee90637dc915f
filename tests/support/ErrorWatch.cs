using System.Collections.Concurrent;

namespace Vantorel.Tests.Support;

/// <summary>Listens to the log of client and server, and turns an error that was not announced into an exception.</summary>
public sealed class ErrorWatch
{
    private readonly ConcurrentQueue<string> _unread = new();
    private readonly List<string> _expected = [];

    public ErrorWatch()
    {
        SharedLogBridge.SetupLogForShared(new LaunchSettings(new NetworkConfig()));
        Log.Sink = (severity, text) => (severity == LogSeverity.Error || IsMissingSound(text) ? _unread : Warnings).Enqueue(text);
    }

    /// <summary>The expected errors that have come.</summary>
    public List<string> Errors { get; } = [];

    public ConcurrentQueue<string> Warnings { get; } = new();

    /// <summary>From now on, errors that contain the text are as they should be.</summary>
    public void Expect(string fragment) => _expected.Add(fragment);

    public void Check()
    {
        while (_unread.TryDequeue(out var error))
        {
            if (!_expected.Exists(error.Contains))
            {
                var all = string.Join("\n\n", _unread.Prepend(error));
                _unread.Clear();
                throw new InvalidOperationException($"The game logged an error:\n{all}");
            }

            Errors.Add(error);
        }
    }

    // A player would only miss the sound, so the game warns; a test must not let it pass.
    private static bool IsMissingSound(string text) => text.Contains("No loaded bank");
}

namespace Vantorel.Backend.Core;

/// <summary>The server's clock, in milliseconds since the Unix epoch.</summary>
public sealed class GameTime(TimeProvider clock)
{
    private long _serverAndClientMsErrorDifference;
    private bool _ready;

    /// <summary>-1 until the first login has told the server's time.</summary>
    public long Now => _ready ? LocalNow - _serverAndClientMsErrorDifference : -1;

    private long LocalNow => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public void SetServerTime(long serverTime)
    {
        _serverAndClientMsErrorDifference = LocalNow - serverTime;
        _ready = true;
    }
}

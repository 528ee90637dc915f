namespace Vantorel.Server;

/// <summary>
/// Tells when a crowd of connections has gone though the players who stay go on speaking: once the connections open have been
/// at most half of the most since it last told, for <see cref="Settled"/>.
/// </summary>
public sealed class CrowdDeparture(TimeProvider clock)
{
    public static readonly TimeSpan Settled = TimeSpan.FromSeconds(2);

    private long _most;
    private long? _fewSince;

    /// <summary>Whether the crowd has gone, given the connections open now; once it has said so, it watches for the next.</summary>
    public bool HasGone(long open)
    {
        _most = Math.Max(_most, open);
        if (open > _most / 2)
        {
            _fewSince = null;
            return false;
        }

        _fewSince ??= clock.GetTimestamp();
        if (clock.GetElapsedTime(_fewSince.Value) < Settled) return false;

        (_most, _fewSince) = (open, null);
        return true;
    }
}

/*
 * Sums raw and sent bytes per packet, then logs and restarts the sums on the first packet more
 * than ten seconds after the last report. No timer runs, so the sums of a sender gone quiet wait
 * for its next packet.
 */
using Utils;

namespace KerrowinEssencesSystem;

/// <summary>Adds up what compression saves one sender, and logs it every ten seconds at most.</summary>
public sealed class CompressionStatistics(TimeProvider clock)
{
    private const int PeriodMs = 10_000;

    private DateTimeOffset _logTime = clock.GetUtcNow();
    private long _rawBytes;
    private long _sentBytes;
    private int _packets;

    public void LogCompressionStatistic(int uncompressed, int compressed)
    {
        _rawBytes += uncompressed;
        _sentBytes += compressed;
        _packets++;

        var now = clock.GetUtcNow();
        if ((now - _logTime).TotalMilliseconds <= PeriodMs) return;

        // The count is at least 1 here, since this packet was added above.
        var average = StaticHelpers.SizeSuffix(_sentBytes / _packets);
        LogSystem.Dbg($"Compression stats (1/2): (per {PeriodMs} ms). Packets: {_packets}, Avg size: {average}");
        // Ratio is the share saved: 1000 raw bytes sent as 400 give 0.600, and growth makes it
        // negative.
        LogSystem.Dbg($"Compression stats (2/2): Raw size: {StaticHelpers.SizeSuffix(_rawBytes)}, " +
            $"Compressed size: {StaticHelpers.SizeSuffix(_sentBytes)}, Ratio: {1 - (float)_sentBytes / _rawBytes:F3}");
        (_logTime, _rawBytes, _sentBytes, _packets) = (now, 0, 0, 0);
    }
}

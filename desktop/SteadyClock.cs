using System.Globalization;

namespace Vantorel.Desktop;

/// <summary>
/// A calendar that the frames move, by exactly the time that each covers, from a start given in VANTOREL_STEADY_CLOCK. With it the
/// program plays frame for frame alike however busy the machine is, as pictures held against references need; no player sets it.
/// </summary>
internal sealed class SteadyClock(DateTimeOffset start) : TimeProvider
{
    public const string Variable = "VANTOREL_STEADY_CLOCK";

    // Read by the embedded server's thread too.
    private long _ticks = start.UtcTicks;

    /// <exception cref="HostException">The variable is set, and is no moment.</exception>
    public static SteadyClock? FromEnvironment() => Environment.GetEnvironmentVariable(Variable) switch
    {
        null or "" => null,
        var text when DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var start) =>
            new SteadyClock(start),
        var text => throw new HostException($"{Variable} wants a moment, such as 2030-03-04T12:00:00Z, not '{text}'."),
    };

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _ticks), TimeSpan.Zero);

    public void Advance(float seconds) => Interlocked.Add(ref _ticks, TimeSpan.FromSeconds(seconds).Ticks);
}

using System.Diagnostics;
using System.Net;

namespace Vantorel.Server;

/// <summary>Runs a <see cref="LocalServer"/> on a thread of its own, which sleeps until a client speaks or a timer may be due.</summary>
public sealed class ServerThread : IDisposable
{
    private static readonly TimeSpan BusyPause = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan IdlePause = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan QuietBeforeGivingBack = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource _stop = new();
    private readonly LocalServer _server;
    private readonly CrowdDeparture _crowd;
    private readonly Thread _thread;

    private ServerThread(LocalServer server, TimeProvider clock)
    {
        (_server, _crowd) = (server, new CrowdDeparture(clock));
        _thread = new Thread(Run) { Name = "Server", IsBackground = true };
        _thread.Start();
    }

    public IPEndPoint DiscoveryEndPoint => _server.DiscoveryEndPoint;

    /// <summary>Returns once both ports are open, or throws <see cref="ServerStartException"/>.</summary>
    public static ServerThread Start(ServerOptions options) => new(new LocalServer(options), options.Clock);

    public void Dispose()
    {
        _stop.Cancel();
        _thread.Join();
    }

    private void Run()
    {
        using (_server)
        using (_stop.Token.Register(_server.Wake))
        {
            var quietSince = Stopwatch.GetTimestamp();
            while (true)
            {
                // An update uses up the wake call, so the flag is read between it and the wait.
                _server.Update();
                if (_stop.IsCancellationRequested) return;
                if (_server.WaitForTraffic(_server.HasRunningTimers ? BusyPause : IdlePause)) quietSince = Stopwatch.GetTimestamp();
                else if (Stopwatch.GetElapsedTime(quietSince) >= QuietBeforeGivingBack) _server.GiveMemoryBack();

                // Players who stay may speak every second, and what the crowd left would then be kept for good.
                var (arrivals, departures) = _server.ConnectionsSoFar;
                if (_crowd.HasGone(arrivals - departures)) _server.GiveMemoryBack();
            }
        }
    }
}

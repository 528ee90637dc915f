using KerrowinTcpTransport.ThirdParty;
using static Backend.ServiceDiscovery.DiscoveryExchange;

namespace Backend.ServiceDiscovery;

/// <summary>Asks a discovery service where the game servers are. Its owner calls <see cref="Update"/> on every frame meanwhile.</summary>
public sealed class ServiceDiscoveryConnection : IDisposable
{
    private const int TimeLimitMs = 10_000;

    private readonly string _address;
    private readonly string? _accessToken;
    private readonly TimeProvider _clock;
    private Attempt? _attempt;

    public ServiceDiscoveryConnection(string address, string? accessToken, TimeProvider clock)
    {
        (_address, _accessToken, _clock) = (ServicesAddresses.CleanupIp(address), accessToken, clock);
        LogSystem.Info($"{Tag} address: {address}");
    }

    public ConnectionStatus ConnectionStatus => _attempt?.Exchange.Status ?? ConnectionStatus.None;

    public bool IsOpen => ConnectionStatus is ConnectionStatus.IsConnecting or ConnectionStatus.Connected;

    /// <summary>Ends inside an <see cref="Update"/>: with true once a good reply has replaced the list's entries.</summary>
    public Task<bool> ConnectAndFillDataAsync(ClusterRegion clusterRegion, Staging staging, ServicesAddresses sdata)
    {
        SmartDisposeConnect();
        var exchange = new DiscoveryExchange(ServicesAddresses.Parse(_address), _accessToken, clusterRegion, staging);
        _attempt = new Attempt(exchange, sdata, _clock.GetUtcNow(), new TaskCompletionSource<bool>());
        return _attempt.Result.Task;
    }

    public void Update()
    {
        if (_attempt is not { Result.Task.IsCompleted: false } attempt) return;

        // The status is read first, so that a reply which arrived just before the hang-up is not missed.
        var hungUp = attempt.Exchange.Status == ConnectionStatus.Disconnected;
        if (attempt.Exchange.Reply is { } addresses)
        {
            attempt.Target.Reset();
            attempt.Target.Addresses.AddRange(addresses);
            Finish(success: addresses.Count > 0);
        }
        else if (hungUp)
        {
            Finish(success: false);
        }
        else if ((_clock.GetUtcNow() - attempt.Start).TotalMilliseconds > TimeLimitMs)
        {
            // A service that says nothing is a fault of the service, so it is warned of.
            Finish(success: false, $"Waiting time({TimeLimitMs}) for data is out.", TTLogType.WARN);
        }
    }

    /// <summary>Hangs up; an exchange still under way ends with false.</summary>
    public void SmartDisposeConnect() => Finish(success: false);

    public void Dispose() => SmartDisposeConnect();

    private void Finish(bool success, string cause = "discovery is over", TTLogType level = TTLogType.INFO)
    {
        _attempt?.Exchange.HangUp(cause, level);
        _attempt?.Result.TrySetResult(success);
    }

    private sealed record Attempt(
        DiscoveryExchange Exchange, ServicesAddresses Target, DateTimeOffset Start, TaskCompletionSource<bool> Result);
}

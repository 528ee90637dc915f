namespace Vantorel.Client;

/// <summary>Asks service discovery where the game servers are. Getting no answer is an outcome, not a failure.</summary>
public sealed class LoadDataFromServiceDiscovery(BackendCore backendCore, NetworkConfig networkConfig) : ILoadUnit
{
    private ServiceDiscoveryConnection? _connection;

    public bool IsAddressesLoaded { get; private set; }

    /// <summary>The request is under way, and the other side has not answered or hung up yet.</summary>
    public bool IsWaiting => _connection is { IsOpen: true };

    public async GameTask Load()
    {
        var (endpoint, addresses) = (networkConfig.GetSelectedServiceDiscoveryUrl(), backendCore.ServicesAddresses);
        using var connection = _connection = new ServiceDiscoveryConnection(endpoint, networkConfig.AccessToken, GameLoop.Current.Clock);
        var exchange = connection.ConnectAndFillDataAsync(networkConfig.ClusterRegion, networkConfig.Staging, addresses);
        while (!exchange.IsCompleted)
        {
            await GameTask.NextFrame();
            connection.Update();
        }

        IsAddressesLoaded = exchange.Result;
    }
}

namespace Vantorel.Client;

/// <summary>Where the game server is found. An endpoint is an IP address and a port, behind an optional scheme.</summary>
public sealed class NetworkConfig
{
    public bool ConnectToLocalWithoutServiceDiscovery { get; init; }

    public Staging Staging { get; init; } = Staging.Local;

    public ClusterRegion ClusterRegion { get; init; } = ClusterRegion.LocalCluster;

    public string LocalCluster { get; init; } = "http://127.0.0.1:15700";

    /// <summary>An address reserved for documentation, until there is a cluster.</summary>
    public string WorkingCluster { get; init; } = "http://192.0.2.1:15700";

    public string LocalAddress { get; init; } = "http://127.0.0.1:5001";

    /// <summary>Shown to service discovery; never logged.</summary>
    public string AccessToken { get; init; } = "";

    public string GetSelectedServiceDiscoveryUrl() => ClusterRegion switch
    {
        ClusterRegion.LocalCluster => LocalCluster,
        ClusterRegion.WorkingCluster => WorkingCluster,
        _ => throw new ArgumentOutOfRangeException(nameof(ClusterRegion), ClusterRegion, null),
    };
}

using System.Net;
using KerrowinTcpTransport.ThirdParty;

namespace Backend.ServiceDiscovery;

/// <summary>The socket threads' half of one discovery: it sends the request, checks the reply and hangs up.</summary>
internal sealed class DiscoveryExchange : IDisposable
{
    public const string Tag = "[ServiceDiscovery]";

    private readonly TcpConnector _tcp;
    private readonly byte[] _request;
    private readonly string _requestSummary;
    private volatile ConnectionStatus _status = ConnectionStatus.IsConnecting;
    private volatile List<string>? _reply;

    public DiscoveryExchange(IPEndPoint endpoint, string? accessToken, ClusterRegion region, Staging staging)
    {
        _request = DiscoveryFrames.WriteRequest(accessToken, staging);
        _requestSummary = $"Cluster: {region}({(int)region}),\n[Sent] Product Version: {DiscoveryFrames.ProductVersion},\n" +
            $"[Sent] Staging: {staging}({(int)staging})";
        _tcp = new TcpConnector(endpoint.Address, endpoint.Port, OnConnectionChanged, OnReply, kind: "Discovery");
        _tcp.ConnectAsync();
    }

    public ConnectionStatus Status => _status;

    /// <summary>The addresses received: null without a reply, empty after a bad one. Set before the hang-up is reported.</summary>
    public List<string>? Reply => _reply;

    /// <summary>Hangs up, unless a reply has come: then the socket thread does, with the verdict on it as the cause.</summary>
    public void HangUp(string cause, TTLogType level = TTLogType.INFO)
    {
        if (_reply is null) _tcp.Disconnect(cause, level);
    }

    public void Dispose() => HangUp("discovery is over");

    private void OnConnectionChanged(bool isConnected)
    {
        _status = isConnected ? ConnectionStatus.Connected : ConnectionStatus.Disconnected;
        LogSystem.Info($"{Tag} Status: {_status}");
        if (!isConnected) return;

        _tcp.SendAsync(_request, 0, _request.Length);
        LogSystem.Info($"{Tag} Sent client information to service discovery.\n{_requestSummary}");
    }

    private void OnReply(KttDataProvider provider)
    {
        string? fault = null;
        try
        {
            _reply ??= ReadAddresses(provider.Unread);
        }
        catch (Exception error)
        {
            // All of it is the service's bytes, so whatever fails here is their fault, and one line says which.
            (_reply, fault) = ([], $"Received bad data from service discovery: {error.Message}");
        }

        // Only now: the hang-up must not be seen before the reply.
        if (fault is null) _tcp.Disconnect("discovery has answered");
        else _tcp.Refuse(fault);
    }

    private static List<string> ReadAddresses(ReadOnlySpan<byte> content)
    {
        var text = DiscoveryFrames.ReadReply(content);
        LogSystem.Info($"{Tag} Received addresses: {text}");
        if (Json.Read<List<string>>(text) is not { Count: > 0 } addresses) throw new InvalidDataException("The reply names no server.");

        foreach (var address in addresses) ServicesAddresses.Parse(address);
        LogSystem.Info($"{Tag} Validated. Total: {addresses.Count} addresses.");
        return addresses;
    }
}

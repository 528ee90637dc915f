using System.Collections.Concurrent;

namespace Vantorel.Backend.Core;

/// <summary>Owns the connection to the game server, and carries its status and its packets over to the game thread.</summary>
public sealed class ConnectorToServer
{
    /// <summary>Far more than a server sends between two ticks. Each packet holds 64 KB, so a flood has to be cut off.</summary>
    private const int MaxWaitingPackets = 1024;

    private Link _link = new(ConnectionStatus.None);

    public ConnectorToServer() => SetupTransportLogger();

    public TcpConnector? Tcp { get; private set; }

    /// <summary>
    /// Times how long a blocking send waits for the server, from the next connection on. It is not the game's clock, which may stand
    /// still while the game's thread waits.
    /// </summary>
    public TimeProvider SendClock { get; set; } = TimeProvider.System;

    public ConnectionStatus ConnectionStatus => _link.Status;
    public bool IsConnected => ConnectionStatus == ConnectionStatus.Connected;

    /// <summary>Received packets in stream order, each with its type filled in and its cursor just past the type byte.</summary>
    public ConcurrentQueue<KttDataProvider> IncomingDataFromServer => _link.Incoming;

    /// <summary>Packets received over this connection so far, handled or not.</summary>
    public int PacketsReceived => _link.Received;

    public static void SetupTransportLogger() => TransportLogBridge.Install();

    /// <summary>Drops the last connection with its packets and starts a new one. The outcome shows in the status.</summary>
    public void TryConnectToServerSync(ServicesAddresses addresses)
    {
        Drop(ConnectionStatus.IsConnecting, "a new connection replaces it");
        var address = addresses.GetAddress(ServicesAddresses.PVP_ADDRESS);
        var endpoint = ServicesAddresses.Parse(address);
        Tcp = new TcpConnector(endpoint.Address, endpoint.Port, _link.OnConnectionChanged, _link.OnData, kind: "Game server",
            clock: SendClock);
        Tcp.ConnectAsync();
        LogSystem.Info($"Connect to {address}");
    }

    public void DisposeConnector()
    {
        if (Tcp is not null) Drop(ConnectionStatus.ServiceIsUnavailable, "the game shuts down");
    }

    /// <summary>Hangs up with its packets, and gives the cause to the log unless the connection had ended already.</summary>
    internal void Drop(ConnectionStatus status, string cause)
    {
        _link = new Link(status);
        Tcp?.Disconnect(cause);
        Tcp = null;
    }

    /// <summary>Hangs up over what the server sent, in one line of the log, and has the loss reported.</summary>
    internal void Refuse(string cause)
    {
        Tcp?.Refuse(cause);
        Drop(ConnectionStatus.ServiceIsUnavailable, cause);
    }

    /// <summary>All that one connection's socket threads may touch. Once replaced, it is read by nobody.</summary>
    private sealed class Link(ConnectionStatus status)
    {
        public volatile ConnectionStatus Status = status;
        private int _received;

        public ConcurrentQueue<KttDataProvider> Incoming { get; } = new();

        public int Received => Volatile.Read(ref _received);

        public void OnConnectionChanged(bool isConnected) =>
            Status = isConnected ? ConnectionStatus.Connected : ConnectionStatus.ServiceIsUnavailable;

        public void OnData(KttDataProvider provider)
        {
            if (Incoming.Count >= MaxWaitingPackets) throw new InvalidDataException($"More than {MaxWaitingPackets} packets are waiting.");

            provider.PackType = provider.Buffer.Data[provider.Buffer.Offset++];
            LogSystem.Info($"DATA RECEIVED. {provider.Buffer.Size}. {(PackType)provider.PackType}");
            Incoming.Enqueue(provider);
            Interlocked.Increment(ref _received);
        }
    }
}

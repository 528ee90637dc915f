using System.Collections.Concurrent;
using System.Net;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>A client that reports its connection's ups and downs and delivers whole frames, both on socket threads.</summary>
public sealed class TcpConnector : TcpClient, IReadPacketCallback
{
    private readonly ConcurrentStack<KttDataProvider> _peerDataProviderPool = new();
    private readonly ByteDelimiter _byteDelimiter;
    private readonly Action<bool> _connectionCallback;
    private readonly Action<KttDataProvider> _messageReceiveCallback;

    /// <param name="kind">What the log calls the other end.</param>
    /// <param name="clock">Times the bound of a blocking send; the system's clock unless given.</param>
    public TcpConnector(
        IPAddress address,
        int port,
        Action<bool> connectionCallback,
        Action<KttDataProvider> messageReceiveCallback,
        bool isDebug = false,
        string kind = "Server",
        TimeProvider? clock = null)
        : base(address, port)
    {
        Clock = clock ?? TimeProvider.System;
        _byteDelimiter = new ByteDelimiter(this, TcpTransportPacketComposer.LengthSize, isDebug);
        _connectionCallback = connectionCallback;
        _messageReceiveCallback = messageReceiveCallback;
        Kind = kind;
    }

    protected override string Kind { get; }

    // The server is ours: bytes of it that the client cannot read are a fault to mend, not a stranger's noise.
    protected override TTLogType RefusalLevel => TTLogType.ERR;

    /// <summary>Bytes that cannot be read throw <see cref="InvalidDataException"/>, which refuses the connection.</summary>
    public void ReadPacket(byte[] buf, int size)
    {
        // The read that closed the connection may hold more frames.
        if (!IsConnected) return;

        var provider = KttDataProvider.ObtainNew(_peerDataProviderPool);
        provider.Buffer.Append(buf, 0, size);
        _messageReceiveCallback(provider);
    }

    protected override void OnConnected() => _connectionCallback(true);
    protected override void OnDisconnected() => _connectionCallback(false);
    protected override void OnReceived(byte[] buffer, long offset, long size) => _byteDelimiter.ProcessRead(buffer, (int)size);
    protected override void OnReceiveEnded() => _byteDelimiter.Release();
}

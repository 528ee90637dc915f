using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>A client that reports its connection's ups and downs and delivers whole frames, both on socket threads.</summary>
public sealed class TcpConnector : TcpClient, IReadPacketCallback
{
    private readonly ConcurrentStack<KttDataProvider> _peerDataProviderPool = new();
    private readonly ByteDelimiter _byteDelimiter;
    private readonly Action<bool> _connectionCallback;
    private readonly Action<KttDataProvider> _messageReceiveCallback;

    public TcpConnector(
        IPAddress address, int port, Action<bool> connectionCallback, Action<KttDataProvider> messageReceiveCallback, bool isDebug = false)
        : base(address, port)
    {
        _byteDelimiter = new ByteDelimiter(this, TcpTransportPacketComposer.LengthSize, isDebug);
        _connectionCallback = connectionCallback;
        _messageReceiveCallback = messageReceiveCallback;
    }

    public void ReadPacket(byte[] buf, int size)
    {
        // The read that closed the connection may hold more frames.
        if (!IsConnected) return;

        var provider = KttDataProvider.ObtainNew(_peerDataProviderPool);
        provider.Buffer.Append(buf, 0, size);
        _messageReceiveCallback(provider);
    }

    public void ExceptionOnReadPacket()
    {
        LogSystem.Err($"Error in ByteDelimiter. His state: {_byteDelimiter}. Trying disconnect...");
        DisconnectAsync();
    }

    protected override void OnConnected() => _connectionCallback(true);
    protected override void OnDisconnected() => _connectionCallback(false);
    protected override void OnReceived(byte[] buffer, long offset, long size) => _byteDelimiter.ProcessRead(buffer, (int)size);
    protected override void OnError(SocketError error) => LogSystem.Err($"Client transport caught an error with code {error}");
}

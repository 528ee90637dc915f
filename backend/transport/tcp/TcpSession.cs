using System.Net.Sockets;

namespace KerrowinTcpTransport;

/// <summary>The end of a connection that a <see cref="TcpServer"/> accepted. It receives whole frames, on socket threads.</summary>
public abstract class TcpSession : TcpConnection, IReadPacketCallback
{
    private const int MaxPendingBytes = 4 << 20;

    private ByteDelimiter? _byteDelimiter;

    /// <summary>Also drops a peer that has stopped reading, whose queue would otherwise grow without end.</summary>
    public sealed override bool SendAsync(byte[] buffer, int offset, int size)
    {
        if (BytesPending > MaxPendingBytes) Refuse($"it has left more than {MaxPendingBytes} bytes unread");
        return base.SendAsync(buffer, offset, size);
    }

    /// <summary>
    /// Bytes that cannot be read throw <see cref="InvalidDataException"/>, which refuses this connection alone in one line of the
    /// log. Any other exception is a fault of ours, and is logged whole.
    /// </summary>
    public abstract void ReadPacket(byte[] buf, int size);

    // The read that closed the connection may hold more frames, and they would only be refused again.
    void IReadPacketCallback.ReadPacket(byte[] buf, int size)
    {
        if (IsConnected) ReadPacket(buf, size);
    }

    internal Task Serve(Socket socket, FrameBudget? budget)
    {
        _byteDelimiter = new ByteDelimiter(this, budget: budget);
        Adopt(socket);
        return Run(socket);
    }

    protected sealed override void OnReceived(byte[] buffer, long offset, long size) => _byteDelimiter!.ProcessRead(buffer, (int)size);

    protected sealed override void OnReceiveEnded() => _byteDelimiter?.Release();
}

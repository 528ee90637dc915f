using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>The end of a connection that a <see cref="TcpServer"/> accepted. It receives whole frames, on socket threads.</summary>
public abstract class TcpSession : TcpConnection, IReadPacketCallback
{
    private const int MaxPendingBytes = 4 << 20;

    private readonly ByteDelimiter _byteDelimiter;

    protected TcpSession() => _byteDelimiter = new ByteDelimiter(this);

    /// <summary>Also drops a peer that has stopped reading, whose queue would otherwise grow without end.</summary>
    public sealed override bool SendAsync(byte[] buffer, int offset, int size)
    {
        if (BytesPending > MaxPendingBytes) Disconnect();
        return base.SendAsync(buffer, offset, size);
    }

    /// <summary>An exception thrown here is logged and closes this connection alone.</summary>
    public abstract void ReadPacket(byte[] buf, int size);

    public void ExceptionOnReadPacket() => Disconnect();

    internal Task Serve(Socket socket)
    {
        Adopt(socket);
        return Run(socket);
    }

    protected sealed override void OnReceived(byte[] buffer, long offset, long size) => _byteDelimiter.ProcessRead(buffer, (int)size);
    protected override void OnError(SocketError error) => LogSystem.Err($"Session transport caught an error with code {error}");
}

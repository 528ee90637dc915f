using KerrowinTcpTransport.ThirdParty;
using static KerrowinTcpTransport.TcpTransportPacketComposer;

namespace KerrowinTcpTransport;

/// <summary>Splits a byte stream into frames, wherever the reads happen to cut it.</summary>
public sealed class ByteDelimiter(IReadPacketCallback readPacketCallback, int headerSizeBytes = LengthSize, bool isDebug = false)
{
    private readonly Buffer _header = new(headerSizeBytes);
    private readonly Buffer _content = new(MaxContentSize);
    private int _contentSize;
    private bool _expectedHeader = true;
    private bool _refused;

    public void ProcessRead(byte[] receivedBytes, int receivedBytesCount)
    {
        if (isDebug) Dump("Received: {0}; Count: {1}", receivedBytes, receivedBytesCount);

        var position = 0;
        while (position < receivedBytesCount && !_refused)
        {
            var (target, size) = _expectedHeader ? (_header, headerSizeBytes) : (_content, _contentSize);
            var dumpContent = isDebug && !_expectedHeader;

            if (dumpContent) Dump("Before ContentBuffer: {0}. Count: {1}", target.Data, target.Size);
            position += (int)target.Append(receivedBytes, position, Math.Min(receivedBytesCount - position, size - target.Size));
            if (dumpContent) Dump("After ContentBuffer: {0}. Count: {1}", target.Data, target.Size);
            if (target.Size < size) return;

            if (_expectedHeader) AcceptHeader(position);
            else Deliver();
            target.Clear();
            _expectedHeader = !_expectedHeader;
        }
    }

    private void AcceptHeader(int position)
    {
        long length = (uint)new FrameReader(_header.Data).ReadInt32();
        var contentSize = length - headerSizeBytes;
        if (isDebug) LogSystem.Info($"Reading content size: {contentSize}. Current position: {position}");

        if (contentSize > MaxContentSize) Refuse($"size > Constants.BUFFER_SIZE: {contentSize} bytes");
        else if (contentSize < 1) Refuse($"A frame of {length} bytes has no room for its type");
        else _contentSize = (int)contentSize;
    }

    // Frames carry no marker, so after a bad length nothing in the stream can be trusted again.
    private void Refuse(string reason)
    {
        _refused = true;
        LogSystem.Err(reason);
        readPacketCallback.ExceptionOnReadPacket();
    }

    private void Deliver()
    {
        try
        {
            readPacketCallback.ReadPacket(_content.Data, _contentSize);
        }
        catch (Exception error)
        {
            LogSystem.Err(error);
            readPacketCallback.ExceptionOnReadPacket();
        }
    }

    private static void Dump(string format, byte[] bytes, int count) =>
        LogSystem.Info(string.Format(format, StaticHelpers.VisualizeBytesArray(bytes[..count]), count));
}

using System.Buffers;
using KerrowinTcpTransport.ThirdParty;
using static KerrowinTcpTransport.TcpTransportPacketComposer;

namespace KerrowinTcpTransport;

/// <summary>
/// Splits a byte stream into frames, wherever the reads happen to cut it. A frame's room grows as its bytes arrive, so a length
/// alone reserves nothing; room beyond a small frame's is taken from the budget, if there is one, and given back once the frame
/// is whole or the connection is gone. That room comes from the shared array pool, so that a crowd of large frames leaves no
/// garbage behind.
/// </summary>
public sealed class ByteDelimiter(
    IReadPacketCallback readPacketCallback, int headerSizeBytes = LengthSize, bool isDebug = false, FrameBudget? budget = null)
{
    private const int SmallFrame = 4096;

    private readonly Buffer _header = new(headerSizeBytes);
    private readonly byte[] _small = new byte[SmallFrame];
    private byte[]? _large;
    private int _room = SmallFrame;
    private int _contentSize;
    private int _filled;
    private bool _expectedHeader = true;
    private bool _refused;

    public void ProcessRead(byte[] receivedBytes, int receivedBytesCount)
    {
        if (isDebug) Dump("Received: {0}; Count: {1}", receivedBytes, receivedBytesCount);

        var position = 0;
        while (position < receivedBytesCount && !_refused)
        {
            if (_expectedHeader)
            {
                var header = Math.Min(receivedBytesCount - position, headerSizeBytes - _header.Size);
                position += (int)_header.Append(receivedBytes, position, header);
                if (_header.Size < headerSizeBytes) return;

                AcceptHeader(position);
                _header.Clear();
                _expectedHeader = false;
                continue;
            }

            var count = Math.Min(receivedBytesCount - position, _contentSize - _filled);
            if (!MakeRoom(_filled + count)) return;
            receivedBytes.AsSpan(position, count).CopyTo(Content.AsSpan(_filled));
            (position, _filled) = (position + count, _filled + count);
            if (_filled < _contentSize) return;

            // Its room goes back first, so that a frame that is kept on takes the room that it held.
            GiveBackRoom();
            _expectedHeader = true;
            Deliver(Content);
            Release();
        }
    }

    private byte[] Content => _large ?? _small;

    /// <summary>Gives back what an unfinished frame holds. Call it once no more reads come.</summary>
    public void Release()
    {
        GiveBackRoom();
        if (_large is not null) ArrayPool<byte>.Shared.Return(_large);
        (_large, _filled) = (null, 0);
    }

    private void AcceptHeader(int position)
    {
        long length = (uint)new FrameReader(_header.Data).ReadInt32();
        var contentSize = length - headerSizeBytes;
        if (isDebug) LogSystem.Info($"Reading content size: {contentSize}. Current position: {position}");

        if (contentSize > MaxContentSize) Refuse($"a frame of {length} bytes is larger than {MaxContentSize + headerSizeBytes}");
        else if (contentSize < 1) Refuse($"a frame of {length} bytes has no room for its type");
        else _contentSize = (int)contentSize;
    }

    /// <summary>Grows the frame's room to hold <paramref name="size"/> bytes, at most doubling it, and never past the frame.</summary>
    private bool MakeRoom(int size)
    {
        if (size <= _room) return true;

        var capacity = Math.Min(_contentSize, Math.Max(size, 2 * _room));
        if (budget?.TryTake(capacity - _room) == false)
        {
            // At once, so that what it held goes to the connections that are still served.
            Release();
            Refuse($"no room is left for unfinished frames, and this one has {_contentSize} bytes");
            return false;
        }

        var grown = ArrayPool<byte>.Shared.Rent(capacity);
        Content.AsSpan(0, _filled).CopyTo(grown);
        if (_large is not null) ArrayPool<byte>.Shared.Return(_large);
        (_large, _room) = (grown, capacity);
        return true;
    }

    private void GiveBackRoom()
    {
        budget?.Return(_room - SmallFrame);
        _room = SmallFrame;
    }

    // Frames carry no marker, so after a bad frame nothing in the stream can be trusted again.
    private void Refuse(string cause)
    {
        _refused = true;
        readPacketCallback.Refuse(cause);
    }

    private void Deliver(byte[] content)
    {
        if (isDebug) Dump("Content: {0}. Count: {1}", content, _contentSize);
        try
        {
            readPacketCallback.ReadPacket(content, _contentSize);
        }
        catch (InvalidDataException error)
        {
            Refuse(error.Message);
        }
        catch (Exception error)
        {
            LogSystem.Err(error);
            Refuse($"its frame met a fault of this end ({error.GetType().Name})");
        }
    }

    private static void Dump(string format, byte[] bytes, int count) =>
        LogSystem.Info(string.Format(format, StaticHelpers.VisualizeBytesArray(bytes[..count]), count));
}

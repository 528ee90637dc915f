using System.Buffers;
using System.Numerics;
using KerrowinTcpTransport.ThirdParty;
using static KerrowinTcpTransport.TcpTransportPacketComposer;

namespace KerrowinTcpTransport;

/// <summary>
/// Splits a byte stream into frames, wherever the reads happen to cut it. A small frame lies in room lent from a shared pool while
/// it arrives, so that a stream between frames, or one that never sends, holds none; a larger one's room is taken from the
/// connection's share of the budget, if there is one, once its bytes prove it large, so that a length alone reserves nothing.
/// When the budget has none left, the stream waits for it: <see cref="ProcessRead(byte[], int, int)"/> takes no more bytes until
/// <see cref="Asked"/> completes.
/// </summary>
public sealed class ByteDelimiter(
    IReadPacketCallback readPacketCallback,
    int headerSizeBytes = LengthSize,
    bool isDebug = false,
    FrameRoom? room = null,
    TimeProvider? clock = null)
{
    /// <summary>The content of a small frame, which needs no room from the budget.</summary>
    public const int SmallContent = 4096;

    private readonly Buffer _header = new(headerSizeBytes);
    private byte[]? _small;
    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private byte[]? _large;
    private Task<bool>? _asked;
    private long _startedAt;
    private int _contentSize;
    private int _filled;
    private bool _expectedHeader = true;
    private bool _stopped;
    private string? _lastFrame;

    /// <summary>The longest frame that is taken now, its length field included; a longer one is refused at its header.</summary>
    public int MaxFrameLength => Math.Min(readPacketCallback.MaxFrameLength, MaxContentSize + headerSizeBytes);

    /// <summary>The room that the stream waits for, if it waits: true once granted, false once the connection has closed.</summary>
    public Task<bool>? Asked => _asked;

    /// <summary>The length of the frame that is arriving, or 0 between frames.</summary>
    public int FrameLength => _expectedHeader ? 0 : _contentSize + headerSizeBytes;

    /// <summary>Whether a frame has begun more than <paramref name="limit"/> ago and is not whole; its wait for room not counted.</summary>
    public bool IsOverdue(TimeSpan limit) =>
        Volatile.Read(ref _startedAt) is not 0 and var startedAt && _asked is null && _clock.GetElapsedTime(startedAt) > limit;

    /// <summary>
    /// Ends the stream with the frame that is being delivered: a byte after it is refused at once, with <paramref name="cause"/>,
    /// rather than waited on as the start of a frame that could never be taken.
    /// </summary>
    public void TakeNoMore(string cause) => _lastFrame = cause;

    public void ProcessRead(byte[] receivedBytes, int receivedBytesCount) => ProcessRead(receivedBytes, 0, receivedBytesCount);

    /// <summary>
    /// Takes bytes of one read and returns how many: fewer than <paramref name="count"/> once the stream is refused, and while it
    /// waits for room, after which the rest is to be given again.
    /// </summary>
    public int ProcessRead(byte[] receivedBytes, int offset, int count)
    {
        if (isDebug) Dump("Received: {0}; Count: {1}", receivedBytes.AsSpan(offset, count));
        if (!Resume()) return 0;

        var (position, end) = (offset, offset + count);
        while (position < end && !_stopped)
        {
            if (_expectedHeader)
            {
                if (_lastFrame is not null)
                {
                    Refuse(_lastFrame);
                    break;
                }

                if (_header.Size == 0) Volatile.Write(ref _startedAt, _clock.GetTimestamp());
                var header = Math.Min(end - position, headerSizeBytes - _header.Size);
                position += (int)_header.Append(receivedBytes, position, header);
                if (_header.Size < headerSizeBytes) break;

                AcceptHeader(position);
                _header.Clear();
                continue;
            }

            var take = Math.Min(end - position, _contentSize - _filled);
            if (_filled + take > (_large?.Length ?? SmallContent) && !ReserveRoom()) break;
            receivedBytes.AsSpan(position, take).CopyTo(Content.AsSpan(_filled));
            (position, _filled) = (position + take, _filled + take);
            room?.Progress(_contentSize + headerSizeBytes, _filled, _clock.GetTimestamp());
            if (_filled < _contentSize) break;

            (_expectedHeader, _startedAt) = (true, 0);
            if (_large is not null) room?.Arrived();
            Deliver();
            Release();
        }

        return position - offset;
    }

    /// <summary>
    /// Hands the array of the frame that is being delivered over to the sink, with the room that it holds, which the sink gives back
    /// to the connection's <see cref="FrameRoom"/> once done: null when the frame is small and lies in the delimiter's own room.
    /// </summary>
    public byte[]? TakeOver()
    {
        var large = _large;
        _large = null;
        return large;
    }

    /// <summary>Gives back what a frame that is unfinished, or whole and not taken over, holds. Call it once no more reads come.</summary>
    public void Release()
    {
        ReturnSmall();
        if (_large is not null)
        {
            if (_expectedHeader) room?.Return(_large.Length);
            else room?.Abandon();
            FramePool.Shared.Return(_large);
        }

        (_large, _filled) = (null, 0);
    }

    private byte[] Content => _large ?? (_small ??= ArrayPool<byte>.Shared.Rent(SmallContent));

    /// <summary>Whether the stream goes on: the room that it waited for has come, or it never waited.</summary>
    private bool Resume()
    {
        if (_asked is not { } asked) return !_stopped;
        if (!asked.IsCompleted) return false;

        _asked = null;
        if (asked.Result) MoveToLarge();
        else _stopped = true;
        return !_stopped;
    }

    private void AcceptHeader(int position)
    {
        long length = (uint)new FrameReader(_header.Data).ReadInt32();
        var (contentSize, most) = (length - headerSizeBytes, MaxFrameLength);
        if (isDebug) LogSystem.Info($"Reading content size: {contentSize}. Current position: {position}");

        if (length > most) Refuse($"a frame of {length} bytes is larger than {most}");
        else if (contentSize < 1) Refuse($"a frame of {length} bytes has no room for its type");
        else (_contentSize, _expectedHeader) = ((int)contentSize, false);
    }

    /// <summary>Reserves room for the whole of a large frame, once its bytes are more than a small frame holds.</summary>
    private bool ReserveRoom()
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)_contentSize);
        if (room is null)
        {
            MoveToLarge();
            return true;
        }

        // The room counts the frame's bytes from its grant on, so it hears of this frame before it grants, not of the last one.
        room.Progress(FrameLength, _filled, _clock.GetTimestamp());
        _asked = room.Reserve(size, out var granted);
        if (granted) MoveToLarge();
        else if (_asked is null && !room.IsClosed) Refuse($"a frame of {FrameLength} bytes needs more room than all frames may hold");
        else if (_asked is null) _stopped = true;
        return granted;
    }

    // What a frame has in its small room moves to its large one.
    private void MoveToLarge()
    {
        var large = FramePool.Shared.Rent(_contentSize);
        _small.AsSpan(0, _filled).CopyTo(large);
        _large = large;
        ReturnSmall();
        Volatile.Write(ref _startedAt, _clock.GetTimestamp());
    }

    private void ReturnSmall()
    {
        if (_small is null) return;
        ArrayPool<byte>.Shared.Return(_small);
        _small = null;
    }

    // Frames carry no marker, so after a bad frame nothing in the stream can be trusted again.
    private void Refuse(string cause)
    {
        _stopped = true;
        readPacketCallback.Refuse(cause);
    }

    private void Deliver()
    {
        if (isDebug) Dump("Content: {0}. Count: {1}", Content.AsSpan(0, _contentSize));
        try
        {
            readPacketCallback.ReadPacket(Content, _contentSize);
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

    private static void Dump(string format, ReadOnlySpan<byte> bytes) =>
        LogSystem.Info(string.Format(format, StaticHelpers.VisualizeBytesArray(bytes.ToArray()), bytes.Length));
}

using System.Buffers;

namespace KerrowinTcpTransport;

/// <summary>
/// Bytes in the order that they were added, in segments lent from a pool, each given back as soon as all of its bytes have been
/// taken: what it holds follows the bytes that wait, and not the largest batch that was ever added. Not thread-safe.
/// </summary>
internal sealed class ByteQueue(ArrayPool<byte> pool)
{
    /// <summary>The bytes of one segment, and so the most that <see cref="First"/> gives at once.</summary>
    public const int SegmentSize = 16 << 10;

    private readonly Queue<byte[]> _segments = new();
    private byte[]? _last;

    // The first segment that a release left to the one that still reads it: the next release gives it back.
    private byte[]? _read;

    // Where the first segment's bytes begin, and where the last segment's end.
    private int _start;
    private int _end;

    public long Size { get; private set; }

    public void Append(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (_last is null || _end == _last.Length)
            {
                _last = pool.Rent(SegmentSize);
                _segments.Enqueue(_last);
                _end = 0;
            }

            var count = Math.Min(bytes.Length, _last.Length - _end);
            bytes[..count].CopyTo(_last.AsSpan(_end));
            bytes = bytes[count..];
            (_end, Size) = (_end + count, Size + count);
        }
    }

    /// <summary>
    /// The first bytes, those of the first segment: a later <see cref="Append"/> leaves them as they are, and they stay valid until
    /// <see cref="Take"/> has taken them or the segment is detached and given back.
    /// </summary>
    public ArraySegment<byte> First()
    {
        if (!_segments.TryPeek(out var first)) return ArraySegment<byte>.Empty;
        return new ArraySegment<byte>(first, _start, (first == _last ? _end : first.Length) - _start);
    }

    /// <summary>
    /// Drops the first <paramref name="count"/> bytes, which lie in the first segment, and gives it back once it is empty.
    /// </summary>
    public void Take(int count)
    {
        (_start, Size) = (_start + count, Size - count);
        var first = _segments.Peek();
        if (_start < (first == _last ? _end : first.Length)) return;

        _segments.Dequeue();
        pool.Return(first);
        _start = 0;
        if (first == _last) (_last, _end) = (null, 0);
    }

    /// <summary>
    /// Empties the queue and gives every segment back, but for the first one when it is still read: that one goes back at the next
    /// release, with none of the queue's bytes in it.
    /// </summary>
    public void Release(bool keepFirst)
    {
        if (_read is not null) pool.Return(_read);
        _read = keepFirst && _segments.TryDequeue(out var first) ? first : null;
        while (_segments.TryDequeue(out var segment)) pool.Return(segment);
        (_last, _start, _end, Size) = (null, 0, 0, 0);
    }
}

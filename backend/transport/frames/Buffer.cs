using System.Buffers;

namespace KerrowinTcpTransport;

/// <summary>
/// A growable byte array with a fill level and a read cursor. With a pool, its storage is lent from the pool, and
/// <see cref="Release"/> gives it back, so that a buffer that is idle holds none.
/// </summary>
public sealed class Buffer(int capacity = 0, ArrayPool<byte>? pool = null)
{
    /// <summary>The storage itself, not a copy; growing or releasing replaces it.</summary>
    public byte[] Data { get; private set; } = Allocate(capacity, pool);

    public int Size { get; private set; }

    /// <summary>The read cursor. Whoever reads the buffer moves it.</summary>
    public int Offset { get; set; }

    public int Capacity => Data.Length;
    public bool IsEmpty => Size == 0;

    public void Clear() => Size = Offset = 0;

    public void Reserve(int capacity)
    {
        if (capacity < 0) throw new ArgumentException("Invalid reserve capacity!", nameof(capacity));
        if (capacity <= Capacity) return;

        var grown = Allocate(Math.Max(capacity, 2 * Capacity), pool);
        Data.AsSpan(0, Size).CopyTo(grown);
        GiveBack();
        Data = grown;
    }

    public long Append(byte[] buffer, int offset, int size)
    {
        Reserve(Size + size);
        buffer.AsSpan(offset, size).CopyTo(Data.AsSpan(Size));
        Size += size;
        return size;
    }

    /// <summary>Empties the buffer and lets go of its storage. Nobody may still read the old <see cref="Data"/>.</summary>
    public void Release()
    {
        Clear();
        GiveBack();
        Data = [];
    }

    private void GiveBack()
    {
        if (pool is not null && Data.Length > 0) pool.Return(Data);
    }

    private static byte[] Allocate(int capacity, ArrayPool<byte>? pool) =>
        capacity == 0 ? [] : pool?.Rent(capacity) ?? new byte[capacity];
}

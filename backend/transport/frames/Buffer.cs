namespace KerrowinTcpTransport;

/// <summary>A growable byte array with a fill level and a read cursor.</summary>
public sealed class Buffer(int capacity = 0)
{
    /// <summary>The storage itself, not a copy; growing replaces it.</summary>
    public byte[] Data { get; private set; } = Allocate(capacity);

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

        var grown = Allocate(Math.Max(capacity, 2 * Capacity));
        Data.AsSpan(0, Size).CopyTo(grown);
        Data = grown;
    }

    public long Append(byte[] buffer, int offset, int size)
    {
        Reserve(Size + size);
        buffer.AsSpan(offset, size).CopyTo(Data.AsSpan(Size));
        Size += size;
        return size;
    }

    private static byte[] Allocate(int capacity) => capacity == 0 ? [] : new byte[capacity];
}

using System.Buffers;
using System.Numerics;

namespace KerrowinTcpTransport;

/// <summary>
/// Arrays of a power of two bytes each, lent and given back by any thread. It keeps what is given back, up to a number of each
/// size, so that while a crowd lasts its frames are lent again rather than left to the collector, which would otherwise find
/// them among the old and collect the whole heap, the players' updates stopped meanwhile. Once the crowd has gone,
/// <see cref="Shrink"/> lets go of all but a few of each size, so that the collector can give their memory back.
/// </summary>
public sealed class FrameArrayPool : ArrayPool<byte>
{
    private const int SmallestShift = 4;

    // Each size's arrays, the last given back on top; each stack is its own lock.
    private readonly Stack<byte[]>[] _kept;
    private readonly int _most;
    private readonly int _fewOnceShrunk;

    /// <param name="largest">The largest array that it keeps; a larger one is made for the caller and not kept.</param>
    /// <param name="most">The most arrays of each size that it keeps while a crowd lasts.</param>
    /// <param name="fewOnceShrunk">The arrays of each size that it keeps once shrunk.</param>
    public FrameArrayPool(int largest, int most, int fewOnceShrunk)
    {
        _kept = [.. Enumerable.Range(0, SizeIndex(largest) + 1).Select(_ => new Stack<byte[]>())];
        (_most, _fewOnceShrunk) = (most, fewOnceShrunk);
    }

    /// <summary>Arrays that it keeps now, of every size.</summary>
    public int Kept => _kept.Sum(kept =>
    {
        lock (kept) return kept.Count;
    });

    public override byte[] Rent(int minimumLength)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(minimumLength);
        if (minimumLength == 0) return [];
        var index = SizeIndex(minimumLength);
        if (index >= _kept.Length) return GC.AllocateUninitializedArray<byte>(minimumLength);

        var kept = _kept[index];
        lock (kept)
        {
            if (kept.TryPop(out var array)) return array;
        }

        return GC.AllocateUninitializedArray<byte>(1 << (index + SmallestShift));
    }

    /// <summary>Keeps an array that it lent, unless it keeps as many of its size already; any other array is the collector's.</summary>
    public override void Return(byte[] array, bool clearArray = false)
    {
        if (array.Length == 0) return;
        var index = SizeIndex(array.Length);
        if (index >= _kept.Length || array.Length != 1 << (index + SmallestShift)) return;
        if (clearArray) Array.Clear(array);

        var kept = _kept[index];
        lock (kept)
        {
            if (kept.Count < _most) kept.Push(array);
        }
    }

    /// <summary>The crowd has gone: it keeps only the last few arrays given back of each size, and the collector has the rest.</summary>
    public void Shrink()
    {
        foreach (var kept in _kept)
        {
            lock (kept)
            {
                if (kept.Count <= _fewOnceShrunk) continue;
                var last = kept.Take(_fewOnceShrunk).Reverse().ToList();
                kept.Clear();
                last.ForEach(kept.Push);
            }
        }
    }

    // The index of the smallest size that holds the length: 0 for 16 bytes and fewer.
    private static int SizeIndex(int length) => Math.Max(BitOperations.Log2((uint)length - 1) + 1 - SmallestShift, 0);
}

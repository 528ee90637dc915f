namespace KerrowinTcpTransport;

/// <summary>The bytes that the frames of many connections may hold together. Any thread may take and return.</summary>
public sealed class FrameBudget(long bytes)
{
    private long _left = bytes;

    public long Left => Interlocked.Read(ref _left);

    /// <summary>Takes the bytes if they are left, and otherwise takes nothing.</summary>
    public bool TryTake(long count)
    {
        if (Interlocked.Add(ref _left, -count) >= 0) return true;
        Interlocked.Add(ref _left, count);
        return false;
    }

    public void Return(long count) => Interlocked.Add(ref _left, count);
}

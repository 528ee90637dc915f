using System.Collections.Concurrent;

namespace KerrowinTcpTransport;

/// <summary>The pooled holder of one received frame's content. Its one consumer returns it when it has finished reading.</summary>
public sealed class KttDataProvider(ConcurrentStack<KttDataProvider> pool)
{
    public Buffer Buffer { get; } = new(ushort.MaxValue);

    /// <summary>The content's first byte, once the consumer has filled it in.</summary>
    public byte PackType { get; set; }

    /// <summary>The content from the read cursor on.</summary>
    public ReadOnlySpan<byte> Unread => Buffer.Data.AsSpan(Buffer.Offset..Buffer.Size);

    public static KttDataProvider ObtainNew(ConcurrentStack<KttDataProvider> pool)
    {
        if (!pool.TryPop(out var provider)) return new KttDataProvider(pool);
        provider.Buffer.Clear();
        return provider;
    }

    public void ReturnProviderToPool() => pool.Push(this);
}

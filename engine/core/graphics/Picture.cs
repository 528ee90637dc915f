using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>Something an image can show. The host turns it into pixels when it is first drawn at a size.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The natural size, which gives the proportions.</summary>
    public Vector2 Size { get; } = size;
}

/// <summary>A drawing given as SVG text; <paramref name="size"/> is that of its view box.</summary>
public sealed class SvgPicture : Picture
{
    private static readonly ConcurrentQueue<WeakReference<SvgPicture>> Unread = new();

    public SvgPicture(Vector2 size, string svg) : base(size)
    {
        Svg = svg;
        Unread.Enqueue(new WeakReference<SvgPicture>(this));
    }

    public string Svg { get; }

    /// <summary>Whether drawings have been made since the last <see cref="TakeUnread"/>.</summary>
    public static bool AnyUnread => !Unread.IsEmpty;

    /// <summary>The drawings made since the last call and still in use, for a host that reads them before they are first shown.</summary>
    public static List<SvgPicture> TakeUnread()
    {
        List<SvgPicture> drawings = [];
        while (Unread.TryDequeue(out var made))
        {
            if (made.TryGetTarget(out var drawing)) drawings.Add(drawing);
        }

        return drawings;
    }
}

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed class PixelPicture(int width, int height, byte[] rgba) : Picture(new Vector2(width, height))
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
}

namespace Vantorel.Engine;

/// <summary>Something an image can show. The host turns it into pixels when it is first drawn at a size.</summary>
public abstract class Picture(Vector2 size)
{
    /// <summary>The natural size, which gives the proportions.</summary>
    public Vector2 Size { get; } = size;
}

/// <summary>A drawing given as SVG text; <paramref name="size"/> is that of its view box.</summary>
public sealed class SvgPicture(Vector2 size, string svg) : Picture(size)
{
    public string Svg { get; } = svg;
}

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
public sealed class PixelPicture(int width, int height, byte[] rgba) : Picture(new Vector2(width, height))
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Rgba { get; } = rgba;
}

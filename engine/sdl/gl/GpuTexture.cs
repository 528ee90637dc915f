/*
 * Uploads a rasterised image as an OpenGL texture with mipmaps. The image must have its pixels in
 * main memory as RGBA bytes, since they are passed on unconverted. Wrapping is left at OpenGL's
 * default, which repeats.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>A repeating picture in the graphics card's memory.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>
    /// Itself a power of two, so rounding up after the clamp cannot exceed it: 1,500 becomes 2,048.
    /// </summary>
    private const int LongestSide = 2048;

    private readonly GL _gl;
    private readonly uint _texture;

    public GpuTexture(GL gl, SKImage image)
    {
        (_gl, _texture) = (gl, gl.GenTexture());
        using var pixels = image.PeekPixels();
        Bind();
        // With an unpack buffer bound, the pointer below would be read as an offset into that
        // buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Rows may be padded, so their length is given in pixels, then put back to zero for later
        // uploads.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)image.Width, (uint)image.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
    }

    /// <summary>Sides are powers of two: a software driver compiles every shader again for any other kind.</summary>
    public static int Side(float naturalSide) => (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(naturalSide, 2, LongestSide));

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    public void Dispose() => _gl.DeleteTexture(_texture);
}

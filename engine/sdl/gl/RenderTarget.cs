using Silk.NET.OpenGL;

namespace Vantorel.Engine.Sdl;

/// <summary>A surface off the screen, with colour and depth.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint[] _buffers;

    /// <param name="hasStencil">Whether it has a stencil beside its depth, as the interface's painter clips with one.</param>
    public RenderTarget(GL gl, int width, int height, uint samples, bool hasStencil = false)
    {
        (_gl, Width, Height, Framebuffer) = (gl, width, height, gl.GenFramebuffer());
        Bind();
        _buffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples),
            hasStencil
                ? Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples)
                : Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f, samples),
        ];
    }

    public uint Framebuffer { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Averages the samples into a framebuffer of the same size, and leaves that one bound.</summary>
    public void Resolve(uint into) => Copy(into, 0, 0, Width, Height, BlitFramebufferFilter.Nearest);

    /// <summary>
    /// Scales the pixels, which must be of one sample each, to cover a framebuffer of another size, keeping their proportions and
    /// cutting what overflows evenly on both sides; leaves that framebuffer bound.
    /// </summary>
    public void Cover(uint into, int width, int height)
    {
        var scale = MathF.Max((float)width / Width, (float)height / Height);
        var (coverWidth, coverHeight) = ((int)MathF.Ceiling(Width * scale), (int)MathF.Ceiling(Height * scale));
        var (left, bottom) = ((width - coverWidth) / 2, (height - coverHeight) / 2);
        Copy(into, left, bottom, left + coverWidth, bottom + coverHeight, BlitFramebufferFilter.Linear);
    }

    public PixelPicture ReadPixels()
    {
        using var plain = new RenderTarget(_gl, Width, Height, samples: 0);
        Resolve(plain.Framebuffer);
        var bottomUp = new byte[Width * Height * 4];
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var (topDown, stride) = (new byte[bottomUp.Length], Width * 4);
        for (var row = 0; row < Height; row++) Array.Copy(bottomUp, (Height - 1 - row) * stride, topDown, row * stride, stride);
        return new PixelPicture(Width, Height, topDown);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Framebuffer);
        _gl.DeleteRenderbuffers(_buffers);
    }

    private void Copy(uint into, int left, int bottom, int right, int top, BlitFramebufferFilter filter)
    {
        // The interface's painter leaves a clip and a mask behind, which a copy of pixels would heed.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.FramebufferSrgb);
        _gl.ColorMask(true, true, true, true);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, into);
        _gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, filter);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, into);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

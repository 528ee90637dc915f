using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Draws a frame into the current OpenGL context: first the world, then the interface over it, off the screen until it is
/// presented. The window's own buffer is drawn into only then, as the driver gives it the window's size at the first drawing after
/// a swap: a frame that met a resize can be drawn again at the new size before that, with nothing of it shown.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private static readonly SKColor Backdrop = new(0x16, 0x1A, 0x33);

    private readonly GL _gl;
    private readonly WorldPass _world;
    private readonly GRGlInterface _functions;
    private readonly GRContext _skia;
    private readonly UiPainter _ui;
    private readonly InterfaceRehearsals _rehearsals;
    private RenderTarget? _frame;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        _gl = GL.GetApi(findFunction);

        // Under X11 the loader answers for EGL's functions too, and Skia crashes on calling them.
        _functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _skia = GRContext.CreateGl(_functions) ?? throw new HostException("The graphics driver cannot draw the interface.");
        _world = new WorldPass(_gl);
        _ui = new UiPainter(_skia, Rasterise, TimeProvider.System);
        _rehearsals = new InterfaceRehearsals(_skia);
    }

    /// <param name="isWorldKept">Whether the world is taken as last drawn, when only the interface can have changed since.</param>
    public void Draw(int width, int height, bool isWorldKept = false)
    {
        if (_rehearsals.IsDue) Rehearse(width, height);

        // The workers make the interface's new pictures while this thread draws the world, unless a screen hides it.
        var items = UiSystem.Current.CollectDrawItems();
        var isHidden = _ui.Prepare(items);
        var frame = Frame(width, height).Framebuffer;
        var hasWorld = !isHidden && isWorldKept && _world.DrawAgain(frame, width, height) || _world.Draw(frame, width, height, isHidden);
        _skia.ResetContext();
        var canvas = Surface(width, height).Canvas;
        if (!hasWorld) canvas.Clear(Backdrop);
        _ui.Draw(canvas, items);
        _skia.Flush();
    }

    /// <summary>Waits until the driver has done all that the frame asked of it.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>Puts the last frame into the window's own buffer, for the swap that follows to show.</summary>
    public void Present()
    {
        _frame?.Resolve(into: 0);
        LeaveTheWindowsBuffer();
    }

    /// <summary>
    /// Puts the last frame, scaled, into the window's own buffer of a new size, for a swap to show while the first frame of that
    /// size is drawn; false if there is no frame, or it has that size already.
    /// </summary>
    public bool PresentScaled(int width, int height)
    {
        if (_frame is null || (_frame.Width, _frame.Height) == (width, height)) return false;
        _frame.Cover(into: 0, width, height);
        LeaveTheWindowsBuffer();
        return true;
    }

    /// <summary>
    /// Binds the frame's own buffer, so that nothing but the next present touches the window's: the driver gives that buffer the
    /// window's size at its first use after a swap, which must come after any resize that lands in between.
    /// </summary>
    private void LeaveTheWindowsBuffer() => _frame?.Bind();

    /// <summary>Whether the last frame left photographs of models for later ones.</summary>
    public bool HasWaitingPhotographs => _ui.HasWaitingPhotographs;

    /// <summary>What was last drawn; it must not have been presented yet.</summary>
    public SKBitmap ReadPixels()
    {
        var bitmap = new SKBitmap(Rasteriser.Format(_target!.Width, _target.Height));
        _surface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        _world.Dispose();
        _ui.Dispose();
        _rehearsals.Dispose();
        _surface?.Dispose();
        _target?.Dispose();
        _frame?.Dispose();
        _skia.Dispose();
        _functions.Dispose();
        _gl.Dispose();
    }

    private SKImage Rasterise(Picture picture, int width, int height)
    {
        if (picture is not ModelPicture) return Rasteriser.Draw(picture, width, height);

        // Skia has only recorded this frame so far, so the context can be lent out in the middle of it.
        var image = _world.Rasterise(picture, width, height);
        _skia.ResetContext();
        return image;
    }

    /// <summary>Onto the frame, before the world or the backdrop covers every pixel of it, so that no rehearsal is ever seen.</summary>
    private void Rehearse(int width, int height)
    {
        _skia.ResetContext();
        _rehearsals.DrawSome(Surface(width, height).Canvas);
    }

    /// <summary>Where the frame is drawn, at its size; the interface's surface on it is made again with it.</summary>
    private RenderTarget Frame(int width, int height)
    {
        if (_frame != null && (_frame.Width, _frame.Height) == (width, height)) return _frame;
        _surface?.Dispose();
        _target?.Dispose();
        _frame?.Dispose();
        (_surface, _target) = (null, null);
        return _frame = new RenderTarget(_gl, width, height, samples: 0, hasStencil: true);
    }

    private SKSurface Surface(int width, int height)
    {
        var frame = Frame(width, height);
        if (_surface != null) return _surface;
        var pixels = new GRGlFramebufferInfo(frame.Framebuffer, (uint)InternalFormat.Rgba8);
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, pixels);
        return _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

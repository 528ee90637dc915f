using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Draws a frame into the current OpenGL context: first the world, then the interface over it.</summary>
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
        var hasWorld = !isHidden && isWorldKept && _world.DrawAgain(width, height) || _world.Draw(width, height, isHidden);
        _skia.ResetContext();
        var canvas = Surface(width, height).Canvas;
        if (!hasWorld) canvas.Clear(Backdrop);
        _ui.Draw(canvas, items);
        _skia.Flush();
    }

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

    private SKSurface Surface(int width, int height)
    {
        if (_surface != null && (_target!.Width, _target.Height) == (width, height)) return _surface;
        _surface?.Dispose();
        _target?.Dispose();
        _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
        return _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

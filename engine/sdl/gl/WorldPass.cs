using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Draws what the cameras see, and pictures of models, with multisampled edges.</summary>
internal sealed class WorldPass : IDisposable
{
    private const uint Samples = 4;

    /// <summary>Pictures up to this many pixels high are taken at twice their size, or small faces would lose their features.</summary>
    private const int TallestSupersampled = 400;

    private readonly GL _gl;
    private readonly DrawListPainter _painter;
    private readonly DrawList _list = new();
    private readonly Queue<ModelPicture> _rehearsals = new(ShaderRehearsals.All());
    private RenderTarget? _target;

    /// <summary>Whether the target holds what the last call of <see cref="Draw"/> drew.</summary>
    private bool _isDrawn;

    public WorldPass(GL gl) => (_gl, _painter) = (gl, new DrawListPainter(gl, Rasterise));

    /// <summary>Fills the framebuffer <paramref name="into"/>; false, drawing nothing, if no camera is on or the world is hidden.</summary>
    public bool Draw(uint into, int width, int height, bool isHidden)
    {
        if (_rehearsals.TryDequeue(out var rehearsal)) Shoot(rehearsal, 4, 4);
        _isDrawn = false;
        if (isHidden || Camera.Main is not { } camera) return false;
        if (_target == null || (_target.Width, _target.Height) != (width, height))
        {
            _target?.Dispose();
            _target = new RenderTarget(_gl, width, height, Samples);
        }

        _list.Compose(camera);
        _painter.Paint(_list, _target, camera.Background);
        if (Camera.Of(Layer.Overlay) is { } overlay)
        {
            _list.Compose(overlay);
            _painter.Paint(_list, _target, background: null);
        }

        _target.Resolve(into);
        return _isDrawn = true;
    }

    /// <summary>Fills the framebuffer <paramref name="into"/> with the world as last drawn; false if there is none to give.</summary>
    public bool DrawAgain(uint into, int width, int height)
    {
        if (!_isDrawn || Camera.Main == null || (_target!.Width, _target.Height) != (width, height)) return false;
        _target.Resolve(into);
        return true;
    }

    /// <summary>Any picture at that size. For a <see cref="ModelPicture"/> this changes the OpenGL state.</summary>
    public SKImage Rasterise(Picture picture, int width, int height)
    {
        var oversize = height <= TallestSupersampled ? 2 : 1;
        return Rasteriser.Draw(picture is ModelPicture model ? Shoot(model, width * oversize, height * oversize) : picture, width, height);
    }

    public void Dispose()
    {
        _target?.Dispose();
        _painter.Dispose();
    }

    private PixelPicture Shoot(ModelPicture picture, int width, int height)
    {
        using var target = new RenderTarget(_gl, Math.Max(1, width), Math.Max(1, height), Samples);
        _painter.Paint(picture.Compose(), target, Color.Clear);
        var pixels = target.ReadPixels();
        if (picture.IsGrey) DrainColor(pixels.Rgba);
        return pixels;
    }

    private static void DrainColor(Span<byte> rgba)
    {
        for (var i = 0; i < rgba.Length; i += 4) rgba.Slice(i, 3).Fill((byte)(0.3f * rgba[i] + 0.59f * rgba[i + 1] + 0.1f * rgba[i + 2]));
    }
}

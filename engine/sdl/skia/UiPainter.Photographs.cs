using System.Diagnostics;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Photographs of models, which only this thread can take, and which therefore take turns among frames.</summary>
internal sealed partial class UiPainter
{
    /// <summary>
    /// How long the painting of a frame may have taken before it leaves further photographs of models to later frames. Every frame
    /// takes one at least, and a frame that brings new pictures of other kinds only one: a screen that opens has spent its time on
    /// making itself and its other pictures already, though the workers make those while the world is drawn.
    /// </summary>
    private static readonly TimeSpan ShootingTime = TimeSpan.FromMilliseconds(15);

    private long _started;
    private bool _hasShot;
    private bool _isOpening;

    /// <summary>Whether the last frame left photographs of models for later ones.</summary>
    public bool HasWaitingPhotographs { get; private set; }

    /// <summary>Null for a photograph of a model that waits for a later frame, because a screen full of them would stall this one.</summary>
    private SKImage? Rasterise(PictureKey key)
    {
        if (key.Picture is not ModelPicture) return _pictures.Add(key, rasterise(key.Picture, key.Width, key.Height));
        if (_hasShot && (HasWaitingPhotographs = _isOpening || Stopwatch.GetElapsedTime(_started) > ShootingTime)) return null;
        _hasShot = true;
        return _pictures.Add(key, rasterise(key.Picture, key.Width, key.Height));
    }
}

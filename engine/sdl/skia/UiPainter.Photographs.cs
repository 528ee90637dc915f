using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Photographs of models, which only this thread can take, and which therefore take turns among frames. Those that the interface
/// prepares are taken in frames that open nothing, so that a screen which shows them later opens with all of them. One that waits
/// to be taken at a new size is drawn from the one taken before, scaled, so that no frame shows an empty place where it goes.
/// </summary>
internal sealed partial class UiPainter
{
    /// <summary>
    /// How long the painting of a frame may have taken before it leaves further photographs of models to later frames. Every frame
    /// takes one at least, and a frame that brings new pictures of other kinds only one: a screen that opens has spent its time on
    /// making itself and its other pictures already, though the workers make those while the world is drawn.
    /// </summary>
    private static readonly TimeSpan ShootingTime = TimeSpan.FromMilliseconds(15);

    /// <summary>
    /// How many frames the screen's size must have held before prepared photographs are taken at it: a window that is dragged to
    /// a new size passes through dozens of sizes on its way, and a photograph taken at each would be taken for nothing.
    /// </summary>
    private const int SettlingFrames = 10;

    /// <summary>Prepared photographs that are neither taken nor being shown, in the order in which the interface lists them.</summary>
    private readonly List<PictureKey> _photographsAhead = [];

    /// <summary>The size at which each photograph was last taken, which stands in for it while it waits at another.</summary>
    private readonly Dictionary<Picture, PictureKey> _lastTaken = [];
    private Vector2 _lastSize;
    private int _heldFrames;
    private long _started;
    private bool _hasShot;
    private bool _isOpening;

    /// <summary>Whether the last frame left photographs of models for later ones.</summary>
    public bool HasWaitingPhotographs { get; private set; }

    /// <summary>
    /// Null for a photograph of a model that waits for a later frame, because a screen full of them would stall this one, unless a
    /// cover hides how long the frame takes. One that has a stand-in waits until the screen's size has settled, as a window that
    /// is dragged passes through dozens of sizes.
    /// </summary>
    private SKImage? Rasterise(PictureKey key)
    {
        if (key.Picture is not ModelPicture) return _pictures.Add(key, rasterise(key.Picture, key.Width, key.Height));
        var hasStandIn = StandIn(key.Picture) != null;
        if (hasStandIn && _heldFrames < SettlingFrames) return Wait();
        if (_hasShot && !UiSystem.Current.IsCovered && (_isOpening || clock.GetElapsedTime(_started) > ShootingTime)) return Wait();
        _hasShot = true;
        return Shoot(key);
    }

    private SKImage? Wait()
    {
        HasWaitingPhotographs = true;
        return null;
    }

    /// <summary>The photograph as last taken at another size, if it is still kept.</summary>
    private SKImage? StandIn(Picture photograph) =>
        photograph is ModelPicture && _lastTaken.TryGetValue(photograph, out var taken) ? _pictures.Find(taken) : null;

    /// <summary>The key of a prepared photograph that is not taken yet at that size.</summary>
    private PictureKey? NewPhotograph(ModelPicture photograph, PictureFit fit, Vector2 size)
    {
        var shown = Fit(photograph, fit, size);
        if (shown.X < 1 || shown.Y < 1) return null;
        var key = KeyOf(photograph, shown);
        return _pictures.Find(key) == null && !_photographsAhead.Contains(key) ? key : null;
    }

    /// <summary>
    /// Once the screen's size has settled, a frame that opens nothing and leaves none of its own photographs waiting takes one
    /// prepared photograph, and more for as long as its painting has taken less than <see cref="ShootingTime"/>.
    /// </summary>
    private void TakePhotographsAhead()
    {
        if (_isOpening || HasWaitingPhotographs || _heldFrames < SettlingFrames) return;
        foreach (var key in _photographsAhead)
        {
            if (_hasShot && clock.GetElapsedTime(_started) > ShootingTime) return;
            if (_pictures.Find(key) != null) continue;
            _hasShot = true;
            Log.Guard((Painter: this, Key: key), static due => due.Painter.Shoot(due.Key));
        }
    }

    private SKImage Shoot(PictureKey key)
    {
        var taken = _pictures.Add(key, rasterise(key.Picture, key.Width, key.Height));
        _lastTaken[key.Picture] = key;
        return taken;
    }
}

using System.Runtime.CompilerServices;

namespace Vantorel.Tests.Tour;

/// <summary>
/// The pixels of a shot, and the same frame drawn again with parts left out: what changes between them is what those parts show.
/// Nothing steps in between, so no time passes and nothing moves.
/// </summary>
/// <param name="draw">Draws the frame; given true, it may take the world as last drawn.</param>
internal sealed class Retake(PixelPicture shot, Func<bool, PixelPicture> draw)
{
    /// <summary>How far, out of 255, a channel of a pixel must move for the pixel to count as changed.</summary>
    public const int Least = 24;

    /// <summary>How far a channel moves for a strong change, more than a veil as dark as a dimmer lets through.</summary>
    public const int Strong = 72;

    private readonly List<Renderer> _renderers = [];
    private readonly List<Graphic> _graphics = [];

    /// <summary>Whether the world was last drawn as the shot shows it, so that a drawing that hides no renderer can keep it.</summary>
    private StrongBox<bool> _isWorldAsShot = new(true);

    /// <summary>The last drawings of this frame, by what they left out; a subject and what it is judged under may ask for the same.</summary>
    private List<(HashSet<Renderer> Renderers, HashSet<Graphic> Graphics, PixelPicture Picture)> _drawn = [];

    public PixelPicture Shot => shot;

    /// <summary>The frame drawn again without these renderers and graphics, and without all that this retake leaves out.</summary>
    public PixelPicture Without(IReadOnlyCollection<Renderer> renderers, IReadOnlyCollection<Graphic> graphics)
    {
        HashSet<Renderer> hidden = [.. _renderers, .. renderers];
        HashSet<Graphic> covered = [.. _graphics, .. graphics];
        foreach (var (earlier, others, picture) in _drawn)
        {
            if (earlier.SetEquals(hidden) && others.SetEquals(covered)) return picture;
        }

        foreach (var renderer in hidden) renderer.IsLeftOut = true;
        foreach (var graphic in covered) graphic.IsLeftOut = true;
        try
        {
            var drawn = draw(hidden.Count == 0 && _isWorldAsShot.Value);
            _isWorldAsShot.Value = hidden.Count == 0;
            if (_drawn.Count == 2) _drawn.RemoveAt(0);
            _drawn.Add((hidden, covered, drawn));
            return drawn;
        }
        finally
        {
            foreach (var renderer in hidden) renderer.IsLeftOut = false;
            foreach (var graphic in covered) graphic.IsLeftOut = false;
        }
    }

    /// <summary>Whether every drawing of this retake leaves the renderer out.</summary>
    public bool Leaves(Renderer renderer) => _renderers.Contains(renderer);

    /// <summary>A retake whose shot, and every drawing after it, leaves these out too: what they cover comes to light.</summary>
    public Retake Leaving(IReadOnlyCollection<Renderer> renderers, IReadOnlyCollection<Graphic> graphics)
    {
        var retake = new Retake(Without(renderers, graphics), draw) { _isWorldAsShot = _isWorldAsShot, _drawn = _drawn };
        retake._renderers.AddRange([.. _renderers, .. renderers]);
        retake._graphics.AddRange([.. _graphics, .. graphics]);
        return retake;
    }

    /// <summary>
    /// The shares of the pixels under any of the boxes, in screen pixels from the bottom left, that differ by <see cref="Least"/>
    /// and by <see cref="Strong"/> at least between the shot and <paramref name="other"/>; 0 when the boxes hold no pixel of the frame.
    /// </summary>
    public (float Share, float Strong) Changed(PixelPicture other, IEnumerable<Rect> boxes)
    {
        var (width, height) = (shot.Width, shot.Height);
        if ((other.Width, other.Height) != (width, height))
            throw new InvalidOperationException($"A retake of {other.Width}x{other.Height} does not match its shot of {width}x{height}.");

        var (under, changed, strong) = (0, 0, 0);
        var counted = new bool[width * height];
        var (before, after) = (shot.Rgba, other.Rgba);
        foreach (var box in boxes)
        {
            var (left, right) = (Math.Max(0, (int)MathF.Floor(box.Min.X)), Math.Min(width, (int)MathF.Ceiling(box.Max.X)));
            var (bottom, top) = (Math.Max(0, (int)MathF.Floor(box.Min.Y)), Math.Min(height, (int)MathF.Ceiling(box.Max.Y)));
            for (var y = bottom; y < top; y++)
            {
                // Rows run from the top of the picture down.
                var row = (height - 1 - y) * width;
                for (var x = left; x < right; x++)
                {
                    if (counted[row + x]) continue;
                    counted[row + x] = true;
                    under++;
                    var at = 4 * (row + x);
                    var change = Math.Max(Math.Abs(before[at] - after[at]),
                        Math.Max(Math.Abs(before[at + 1] - after[at + 1]), Math.Abs(before[at + 2] - after[at + 2])));
                    if (change >= Least) changed++;
                    if (change >= Strong) strong++;
                }
            }
        }

        return under == 0 ? (0, 0) : (changed / (float)under, strong / (float)under);
    }
}

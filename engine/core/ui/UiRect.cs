namespace Vantorel.Engine;

[Flags]
public enum Axes { None = 0, Horizontal = 1, Vertical = 2, Both = 3 }

/// <summary>
/// The rectangle of an interface object, in canvas units with y upwards. It spans its two anchors, which are fractions of the
/// parent's rectangle, plus <see cref="SizeDelta"/>. The object's origin is the pivot, and its world position is in screen pixels.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The pivot's offset from the anchors, or from the place that a layout group gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition + Displacement;
        set
        {
            var shift = value - _anchoredPosition;
            _anchoredPosition = value;
            MoveTo(_placedAt + shift);
        }
    }

    /// <summary>The size beyond the span of the anchors: the size itself where they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>
    /// The axes along which the rectangle grows to hold its text or layout group; <see cref="SizeDelta"/> is the least size.
    /// </summary>
    public Axes FitsContent { get; set; }

    /// <summary>In a row or column, the weight by which it takes of the free length. Anchors that stretch that way count as 1.</summary>
    public float Share { get; set; }

    /// <summary>Placed by its anchors even inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 Size
    {
        get => new(Length(0), Length(1));
        set => SizeDelta = value - (AnchorMax - AnchorMin) * (Parent?.Size ?? default);
    }

    public float Width
    {
        get => Length(0);
        set => SizeDelta = SizeDelta with { X = value - (AnchorMax.X - AnchorMin.X) * (Parent?.Width ?? 0) };
    }

    public float Height
    {
        get => Length(1);
        set => SizeDelta = SizeDelta with { Y = value - (AnchorMax.Y - AnchorMin.Y) * (Parent?.Height ?? 0) };
    }

    /// <summary>The rectangle about the object's origin, as of the last layout.</summary>
    public Rect Local => new(-Pivot * _size, (Vector2.One - Pivot) * _size);

    /// <summary>The upright box around the rectangle in screen pixels, as of the last layout.</summary>
    public Rect OnScreen
    {
        get
        {
            var (local, matrix) = (Local, ToScreen);
            var center = Vector2.Transform(local.Center, matrix);
            var reach = (Vector2.Abs(matrix.X) * local.Width + Vector2.Abs(matrix.Y) * local.Height) / 2;
            return new Rect(center - reach, center + reach);
        }
    }

    internal Matrix3x2 ToScreen
    {
        get
        {
            ref readonly var world = ref Object.WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private UiRect? Parent => Object.Parent?.Find<UiRect>();

    /// <summary>
    /// A screen point relative to the object's origin, in its own units; not a number while the object is scaled to nothing.
    /// </summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreen, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Local.Contains(ScreenToLocal(screenPoint));

    private float Length(int axis)
    {
        if (Object.Find<Canvas>() is { IsRoot: true }) return Canvas.Size[axis];
        if (_isSlotted) return _size[axis];
        return Stretches(axis) ? Span(axis, Parent?.Length(axis) ?? 0) : Wanted(axis);
    }
}

namespace Vantorel.Engine;

/// <summary>Room kept free inside the edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Padding(float all) => new(all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

/// <summary>Places the active children of its object. Axis 0 runs from the left edge, axis 1 from the top edge.</summary>
public abstract class LayoutGroup : UiComponent
{
    public Padding Padding { get; set; }

    /// <summary>Where the children go when there is room to spare: (0, 0) bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    internal List<UiRect> Items { get; } = [];

    internal abstract float Measure(int axis);

    internal abstract void Arrange(int axis, float length);

    private protected float Start(int axis, float spare) => Padding.Before(axis) + spare * (axis == 0 ? Alignment.X : 1 - Alignment.Y);

    private protected float MeasureAcross(int axis)
    {
        var longest = 0f;
        foreach (var item in Items) longest = MathF.Max(longest, item.Wanted(axis));
        return longest + Padding.Total(axis);
    }

    /// <summary>Gives every child the whole length to stand in. Text too wide for it is narrowed, and wraps or shrinks.</summary>
    private protected void ArrangeAcross(int axis, float length)
    {
        var room = length - Padding.Total(axis);
        foreach (var item in Items)
        {
            var size = item.Stretches(axis) ? item.Span(axis, room) : item.Wanted(axis);
            if (axis == 0 && item.Fits(0)) size = MathF.Min(size, room);
            item.Slot(axis, Start(axis, room - size), size);
        }
    }
}

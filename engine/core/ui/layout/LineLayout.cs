namespace Vantorel.Engine;

/// <summary>A row from left to right or a column from top to bottom.</summary>
public sealed class LineLayout(Axes direction) : LayoutGroup
{
    private readonly int _along = direction == Axes.Horizontal ? 0 : 1;

    public float Gap { get; set; }

    internal override float Measure(int axis)
    {
        if (axis != _along) return MeasureAcross(axis);
        var length = Padding.Total(axis) + Gap * Math.Max(0, Items.Count - 1);
        foreach (var item in Items) length += item.Wanted(axis);
        return length;
    }

    internal override void Arrange(int axis, float length)
    {
        if (axis != _along)
        {
            ArrangeAcross(axis, length);
            return;
        }

        // Spare length goes to those with a share; a row that is too long takes it from those that only fit their content.
        var spare = length - Measure(axis);
        var weights = 0f;
        foreach (var item in Items) weights += Weight(item, spare);

        var position = Start(axis, weights > 0 ? 0 : spare);
        foreach (var item in Items)
        {
            var size = MathF.Max(0, item.Wanted(axis) + (weights > 0 ? spare * Weight(item, spare) / weights : 0));
            item.Slot(axis, position, size);
            position += size + Gap;
        }
    }

    private float Weight(UiRect item, float spare)
    {
        if (spare < 0) return _along == 0 && item.Fits(0) ? item.Wanted(0) : 0;
        return item.Share > 0 ? item.Share : item.Stretches(_along) ? 1 : 0;
    }
}

namespace Vantorel.Engine;

// Layout settles all widths and then all heights, because wrapped text knows its height only once it has a width.
public sealed partial class UiRect
{
    private Vector2 _size = Vector2.Zero;
    private Vector2 _contentSize = Vector2.Zero;
    private Vector2 _slotStart = Vector2.Zero;
    private Vector2 _placedAt;
    private bool _isSlotted;
    private bool _isRootCanvas;

    /// <summary>How far the object was moved by its transform since it was placed; layout keeps such a move.</summary>
    private Vector2 Displacement => IsAttached ? new Vector2(Object.LocalPosition.X, Object.LocalPosition.Y) - _placedAt : default;

    /// <summary>Brings sizes and positions up to date now, for code that cannot wait for the end of the frame.</summary>
    public void LayOutNow()
    {
        var parent = Parent;
        parent?.LayOutNow();
        if (parent == null || !Object.Active) LayOut(parent);
    }

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    internal bool Fits(int axis) => ((int)FitsContent & (1 << axis)) != 0;

    /// <summary>The length that the rectangle asks for when nothing stretches it.</summary>
    internal float Wanted(int axis)
    {
        var least = Stretches(axis) ? 0 : SizeDelta[axis];
        return Fits(axis) ? MathF.Max(least, _contentSize[axis]) : least;
    }

    internal float Span(int axis, float parentLength) => (AnchorMax[axis] - AnchorMin[axis]) * parentLength + SizeDelta[axis];

    /// <summary>Takes the place that a layout group gives, <paramref name="start"/> from the parent's left or top edge.</summary>
    internal void Slot(int axis, float start, float length)
    {
        _slotStart[axis] = start;
        _size[axis] = length;
    }

    internal void LayOut(UiRect? parent)
    {
        _isSlotted = false;
        _isRootCanvas = parent == null && Object.Find<Canvas>() != null;
        if (_isRootCanvas)
        {
            if (Object.LocalScale.X != Canvas.Scale) Object.LocalScale = new Vector3(Canvas.Scale);
            MoveTo(Screen.Size * Pivot);
        }

        for (var axis = 0; axis < 2; axis++)
        {
            Measure(axis);
            _size[axis] = Length(axis);
            Arrange(axis, parent);
        }
    }

    private void Measure(int axis)
    {
        var group = Object.Find<LayoutGroup>();
        group?.Items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            child.Measure(axis);
            child._isSlotted = group is { Enabled: true } && !child.IgnoresLayout;
            if (child._isSlotted) group!.Items.Add(child);
        }

        if (FitsContent != Axes.None) _contentSize[axis] = group?.Measure(axis) ?? Object.Find<Label>()?.Measure(axis) ?? 0;
    }

    private void Arrange(int axis, UiRect? parent)
    {
        if (axis == 1 && parent != null) PlaceIn(parent);
        if (Object.Find<LayoutGroup>() is { Enabled: true } group) group.Arrange(axis, _size[axis]);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child) continue;
            if (!child._isSlotted) child._size[axis] = child.Stretches(axis) ? child.Span(axis, _size[axis]) : child.Wanted(axis);
            child.Arrange(axis, this);
        }
    }

    private void PlaceIn(UiRect parent)
    {
        // A canvas that has been put under another takes the screen's scale from there.
        if (_isRootCanvas) (Object.LocalScale, _isRootCanvas) = (Vector3.One, false);
        _anchoredPosition += Displacement;
        var fromCorner = _isSlotted
            ? new Vector2(_slotStart.X, parent._size.Y - _slotStart.Y - _size.Y) + Pivot * _size
            : Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent._size;
        MoveTo(parent.Local.Min + fromCorner + _anchoredPosition);
    }

    private void MoveTo(Vector2 localPoint)
    {
        if (!IsAttached) return;
        _placedAt = localPoint;
        var position = new Vector3(localPoint, 0);
        if (Object.LocalPosition != position) Object.LocalPosition = position;
    }

    private UiRect? ActiveChild(int index) => Object.Children[index] is { Active: true } child ? child.Find<UiRect>() : null;
}

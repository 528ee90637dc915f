using R3;

namespace Vantorel.Engine;

/// <summary>Slides its one child, the content, along an axis: by dragging, by the wheel, and by momentum after a drag.</summary>
public sealed class ScrollView(Axes direction, UiRect content) : LayoutGroup, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 160;

    /// <summary>A glide loses its speed at this rate per second, and so covers its first speed divided by this.</summary>
    private const float Friction = 7;

    private readonly int _axis = direction == Axes.Horizontal ? 0 : 1;
    private readonly Subject<Vector2> _scrolled = new();
    private float _offset;
    private float _range;
    private float _speed;
    private float _dragged;
    private bool _isDragging;
    private float? _wantedProgress;
    private (float Offset, float Range)? _arranged;
    private (float Offset, float Range)? _reported;

    public UiRect Content => content;

    /// <summary>Gives <see cref="NormalizedPosition"/> whenever the content has come to lie elsewhere.</summary>
    public Observable<Vector2> Scrolled => _scrolled;

    /// <summary>0 at the start (left or top), 1 at the end. It may be set before the content has a size.</summary>
    public float Progress
    {
        get => _wantedProgress ?? (_range > 0 ? _offset / _range : 0);
        set => (_wantedProgress, _speed) = (Math.Clamp(value, 0, 1), 0);
    }

    /// <summary>(0, 0) shows the content's bottom left corner, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => _axis == 0 ? new Vector2(Progress, 0) : new Vector2(0, 1 - Progress);
        set => Progress = _axis == 0 ? value.X : 1 - value.Y;
    }

    /// <summary>Brings a rectangle of the content as near to the middle as the ends allow.</summary>
    public void CenterOn(UiRect item)
    {
        Rect.LayOutNow();
        if (_range > 0) Progress = (_offset + Forwards(Rect.OnScreen.Center - item.OnScreen.Center)) / _range;
    }

    public void OnBeginDrag(PointerEvent pointer) => (_isDragging, _speed) = (true, 0);

    public void OnDrag(PointerEvent pointer) => _dragged += Forwards(pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public void OnWheel(float notches) => _speed -= notches * UnitsPerNotch * Friction;

    protected internal override void OnFrame()
    {
        if (_isDragging || _dragged != 0)
        {
            _offset += _dragged;
            if (Time.Delta > 0) _speed = float.Lerp(_speed, _dragged / Time.Delta, 0.5f);
            _dragged = 0;
        }
        else
        {
            var lost = _speed * (1 - MathF.Exp(-Friction * Time.Delta));
            _offset += lost / Friction;
            _speed = MathF.Abs(_speed) < 5 || _offset < 0 || _offset > _range ? 0 : _speed - lost;
        }

        if (_reported == _arranged) return;
        _reported = _arranged;
        _offset = Math.Clamp(_offset, 0, _range);
        _scrolled.OnNext(NormalizedPosition);
    }

    protected override void OnDisabled() => (_isDragging, _speed) = (false, 0);

    protected override void OnDestroyed() => _scrolled.OnCompleted();

    internal override float Measure(int axis) => MeasureAcross(axis);

    internal override void Arrange(int axis, float length)
    {
        if (axis != _axis)
        {
            ArrangeAcross(axis, length);
            return;
        }

        var room = length - Padding.Total(axis);
        var contentLength = MathF.Max(content.Wanted(axis), room);
        _range = contentLength - room;
        _offset = Math.Clamp(_wantedProgress * _range ?? _offset, 0, _range);
        if (Object.FindInParents<Canvas>() != null) _wantedProgress = null;
        content.Slot(axis, Padding.Before(axis) - _offset, contentLength);
        _arranged = (_offset, _range);
    }

    /// <summary>How far towards its end the content goes when it is moved by so many pixels.</summary>
    private float Forwards(Vector2 pixels) => (_axis == 0 ? -pixels.X : pixels.Y) / Object.Scale.X;
}

namespace Vantorel.Client;

/// <summary>A button that tells a hold from a press. Each push counts as one of the two, never both.</summary>
public sealed class LongPressButton : HudButton
{
    private readonly Subject<Vector2> _onLongPress = new();
    private readonly Subject<Vector2> _onStartPress = new();
    private readonly Subject<Vector2> _onEndPress = new();
    private Vector2 _pressPosition;

    /// <summary>In real seconds; set while the push may still become a hold.</summary>
    private double? _deadline;

    /// <summary>Seconds.</summary>
    public float LongPressDuration { get; set; } = 0.5f;

    public Observable<Vector2> OnLongPress => _onLongPress;

    public Observable<Vector2> OnStartPress => _onStartPress;

    public Observable<Vector2> OnEndPress => _onEndPress;

    public void Init(float duration) => LongPressDuration = duration;

    public override void OnPointerDown(PointerEvent pointer)
    {
        (_pressPosition, _deadline) = (pointer.PressPosition, Time.RealNow + LongPressDuration);
        _onStartPress.OnNext(_pressPosition);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Input comes before the frame's updates, so the deadline may have passed unnoticed.
        CheckDeadline();
        if (_deadline != null) base.OnPointerUp(pointer);
        _deadline = null;
        _onEndPress.OnNext(pointer.PressPosition);
    }

    public void ForceLongPress()
    {
        _deadline = null;
        _onLongPress.OnNext(_pressPosition);
    }

    protected override void OnFrame() => CheckDeadline();

    // A hidden button never hears of the release, and must not fire when it comes back.
    protected override void OnDisabled() => _deadline = null;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _onLongPress.OnCompleted();
    }

    private void CheckDeadline()
    {
        if (_deadline <= Time.RealNow) ForceLongPress();
    }
}

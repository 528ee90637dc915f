namespace Vantorel.Client;

/// <summary>
/// A button that tells a hold from a press. Each push counts as one of the two, never both. A push slid off the button is taken
/// back, and starts again if the pointer comes back while still held.
/// </summary>
public sealed class LongPressButton : HudButton
{
    private readonly Subject<Vector2> _onLongPress = new();
    private readonly Subject<Vector2> _onStartPress = new();
    private readonly Subject<Vector2> _onEndPress = new();
    private Vector2 _pressPosition;

    /// <summary>In real seconds; set while the push may still become a hold.</summary>
    private double? _deadline;

    /// <summary>Whether the pointer that pushed is still down.</summary>
    private bool _isDown;

    /// <summary>Whether this push has become a hold.</summary>
    private bool _hasHeld;

    /// <summary>Seconds.</summary>
    public float LongPressDuration { get; set; } = 0.5f;

    public Observable<Vector2> OnLongPress => _onLongPress;

    public Observable<Vector2> OnStartPress => _onStartPress;

    public Observable<Vector2> OnEndPress => _onEndPress;

    public void Init(float duration) => LongPressDuration = duration;

    public override void OnPointerDown(PointerEvent pointer)
    {
        (_pressPosition, _isDown, _hasHeld) = (pointer.PressPosition, true, false);
        StartPush();
    }

    public override void OnHover(bool isOver)
    {
        if (!_isDown || _hasHeld || isOver == (_deadline != null)) return;
        if (isOver) StartPush();
        else EndPush();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // Input comes before the frame's updates, so the deadline may have passed unnoticed.
        CheckDeadline();
        if (_deadline != null) base.OnPointerUp(pointer);

        // A push taken back has told of its end already.
        if (_deadline != null || _hasHeld) EndPush();
        (_isDown, _hasHeld) = (false, false);
    }

    public void ForceLongPress()
    {
        (_deadline, _hasHeld) = (null, true);
        _onLongPress.OnNext(_pressPosition);
    }

    protected override void OnFrame() => CheckDeadline();

    // A hidden button never hears of the release, and must not fire when it comes back.
    protected override void OnDisabled() => (_deadline, _isDown) = (null, false);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _onLongPress.OnCompleted();
    }

    private void CheckDeadline()
    {
        if (_deadline <= Time.RealNow) ForceLongPress();
    }

    private void StartPush()
    {
        _deadline = Time.RealNow + LongPressDuration;
        _onStartPress.OnNext(_pressPosition);
    }

    private void EndPush()
    {
        _deadline = null;
        _onEndPress.OnNext(_pressPosition);
    }
}

/*
 * Follows one pointer from press to release and sorts what it does into taps, long presses and
 * drags, while two touches make a zoom. A press sets two deadlines; OnFrame fires the long press
 * when the first passes, the release checks the second, and dragging cancels both. World gestures
 * cast a ray from the camera at the last followed position and stay silent if it hits nothing.
 * Streams are created on first read, so subscribers decide which rays are cast.
 */
namespace Vantorel.Client;

/// <summary>Turns the pointer events that reach its object into gestures, with the points of the world that they land on.</summary>
public sealed class InputSystem : Component, IPressHandler, IDragHandler
{
    /// <summary>Seconds after which a held press is a long one.</summary>
    public const float LongPressDelay = 0.2f;

    /// <summary>Seconds within which a release is a tap.</summary>
    public const float ShortPressDelay = 0.8f;

    private const float SquarePixelsPerZoom = 100_000;

    // A stream exists once it has been asked for; until then no ray is cast for it.
    private Subject<Vector3>? _onBeforeClick, _onClick, _onLongSelect, _onDrag, _onDrop;
    private Subject<Vector2>? _onBeginDrag;
    private Subject<PointerEvent>? _onScreenDrag;
    private Subject<float>? _onZoom;

    /// <summary>
    /// The latest event of the followed pointer. A new press replaces it, after which events with
    /// the earlier pointer's id are ignored.
    /// </summary>
    private PointerEvent? _pointer;
    /// <summary>
    /// Both deadlines are on the Time.RealNow clock. Null switches one off, since comparing null
    /// with a time gives false.
    /// </summary>
    private double? _longRiseTime;
    private double? _shortRiseTime;
    private bool _moved;

    public required Camera GameCamera { get; init; }

    public Observable<Vector3> OnBeforeClick => _onBeforeClick ??= new();
    public Observable<Vector3> OnClick => _onClick ??= new();
    public Observable<Vector3> OnLongSelect => _onLongSelect ??= new();
    public Observable<Vector3> OnDrag => _onDrag ??= new();
    public Observable<Vector3> OnDrop => _onDrop ??= new();
    public Observable<PointerEvent> OnScreenDrag => _onScreenDrag ??= new();

    /// <summary>A drag that follows a long press, with the x and y of its world point.</summary>
    public Observable<Vector2> OnBeginDrag => _onBeginDrag ??= new();

    /// <summary>Every frame with two fingers down: positive while they spread.</summary>
    public Observable<float> OnZoom => _onZoom ??= new();

    public bool IsLongPressed { get; private set; }

    /// <summary>
    /// True from a press whose ray hit something, for a stream that exists, until the release.
    /// </summary>
    public bool IsColliderPressed { get; private set; }

    public bool IsDragging => _moved;

    private static bool IsPinching => Pointer.Touches.Count >= 2;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        (_moved, _pointer) = (false, pointer);
        // The pointer has to be stored before this call, because the ray is cast from it.
        RaisePress(_onBeforeClick);
        (_longRiseTime, _shortRiseTime) = (Time.RealNow + LongPressDelay, Time.RealNow + ShortPressDelay);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!IsFollowed(pointer)) return;

        (_pointer, _longRiseTime, IsLongPressed) = (pointer, null, false);
        // A press at 10.0 s is long from 10.2 and can be a tap until 10.8, so a still release at
        // 10.5 raises a click after the long select. IsLongPressed is already false for click
        // subscribers, while IsColliderPressed is cleared after them.
        if (_shortRiseTime >= Time.RealNow && !_moved) RaisePress(_onClick);
        (_shortRiseTime, IsColliderPressed, _moved) = (null, false, false);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // Set ahead of the checks, so a drag that is otherwise ignored still keeps the release
        // from counting as a tap.
        _moved = true;
        if (!IsLongPressed || IsPinching || !IsFollowed(pointer)) return;

        (_pointer, _longRiseTime, _shortRiseTime) = (pointer, null, null);
        if (_onBeginDrag != null && Cast() is { } point) _onBeginDrag.OnNext(new Vector2(point.X, point.Y));
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPinching || !IsFollowed(pointer)) return;

        // Sent without a ray, so it works where the pointer is over nothing in the world, unlike
        // OnDrag below.
        _onScreenDrag?.OnNext(pointer);
        (_pointer, _longRiseTime, _shortRiseTime) = (pointer, null, null);
        Raise(_onDrag);
    }

    void IDragHandler.OnDrop(PointerEvent pointer)
    {
        if (!IsFollowed(pointer)) return;

        _pointer = pointer;
        Raise(_onDrop);
    }

    protected override void OnFrame()
    {
        if (IsPinching)
        {
            var (a, b) = (Pointer.Touches[0], Pointer.Touches[1]);
            // Taking off each delta gives the previous positions. Squared distances make the same
            // spread count for more when the fingers are far apart: 300 to 400 pixels gives 0.7,
            // 1000 to 1100 gives 2.1.
            var before = Vector2.DistanceSquared(a.Position - a.Delta, b.Position - b.Delta);
            _onZoom?.OnNext((Vector2.DistanceSquared(a.Position, b.Position) - before) / SquarePixelsPerZoom);
        }
        else if (_longRiseTime <= Time.RealNow)
        {
            // Subscribers run before IsLongPressed turns true. The flag is set even if the ray
            // misses, and clearing the deadline makes this happen once per press.
            Raise(_onLongSelect);
            (IsLongPressed, _longRiseTime) = (true, null);
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var stream in (Subject<Vector3>?[])[_onLongSelect, _onBeforeClick, _onDrag, _onDrop]) stream?.OnCompleted();
        _onBeginDrag?.OnCompleted();
        _onZoom?.OnCompleted();
    }

    private bool IsFollowed(PointerEvent pointer) => pointer.PointerId == _pointer?.PointerId;

    private void RaisePress(Subject<Vector3>? stream)
    {
        if (stream == null || Cast() is not { } point) return;

        // Set before the point goes out, so that subscribers can already read it.
        IsColliderPressed = true;
        stream.OnNext(point);
    }

    private void Raise(Subject<Vector3>? stream)
    {
        if (stream != null && Cast() is { } point) stream.OnNext(point);
    }

    private Vector3? Cast() => _pointer is { } pointer && GameCamera.ScreenRay(pointer.Position).Cast(out var hit) ? hit.Point : null;
}

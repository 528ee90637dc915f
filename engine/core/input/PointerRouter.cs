/*
 * Queues pointer reports and plays them out in the frame's Input phase, moving the pointer to each
 * report's position before acting on it. A press fixes the object that gets the press and the one
 * that may be dragged, and both stay fixed wherever the pointer goes. Enough movement turns the
 * press into a drag, and the release ends either with a click or with a drop. Hover is settled
 * once, after the queue is empty.
 */
namespace Vantorel.Engine;

internal enum PointerAction { Move, Press, Release, Wheel }

/// <summary>Turns the host's raw pointer reports into hovers, presses, clicks, drags and drops on objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>In canvas units.</summary>
    private const float DragThreshold = 14;

    private readonly Queue<(PointerAction Action, Vector2 Position, float Notches)> _reports = new();
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _draggable;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public PointerRouter() => GameLoop.Current.On(FramePhase.Input, Route);

    public Vector2 Position { get; private set; } = new(-1);
    public bool IsDown { get; private set; }
    public IPointerRaycaster? World { get; set; }
    public List<Touch> Touches { get; } = [];

    private PointerEvent Event => new(Position, _pressPosition, Vector2.Zero, _isDragging);

    /// <summary>The object whose handlers get an event that hit <paramref name="hit"/>.</summary>
    public static SceneObject? Receiver<T>(SceneObject? hit) where T : IPointerHandler
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                // The nearest running handler settles the search: if its group forbids input, the
                // result is null and no ancestor is tried.
                if (component is T && component.IsRunning) return UiGroup.Allows(node) ? node : null;
            }
        }

        return null;
    }

    public void Enqueue(PointerAction action, Vector2 position, float notches = 0) => _reports.Enqueue((action, position, notches));

    private static void Send<T, TArgument>(SceneObject? receiver, TArgument argument, Action<T, TArgument> call)
    {
        // A handler may change the object's components.
        for (var i = 0; receiver != null && i < receiver.Components.Length; i++)
        {
            // IsRunning is read just before each call, so a handler that an earlier one stopped is
            // passed over.
            if (receiver.Components[i] is T handler and Component { IsRunning: true })
                Log.Guard((call, handler, argument), static sent => sent.call(sent.handler, sent.argument));
        }
    }

    private static void Send<T>(SceneObject? receiver, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Send<T, PointerEvent>(receiver, pointer, call);

    private void Route()
    {
        while (_reports.TryDequeue(out var report))
        {
            MoveTo(report.Position);
            if (report.Action == PointerAction.Press) Press();
            else if (report.Action == PointerAction.Release) Release();
            else if (report.Action == PointerAction.Wheel) TurnWheel(report.Notches);
        }

        // Runs even without reports, since objects can move under a resting pointer. Only the
        // interface is asked, so objects found by World get no hover.
        Hover(_isDragging ? null : Receiver<IPressHandler>(UiSystem.Current.HitTest(Position)));
    }

    private void Hover(SceneObject? over)
    {
        if (over == _hovered) return;
        Send<IPressHandler, bool>(_hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        Send<IPressHandler, bool>(_hovered = over, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    private void TurnWheel(float notches) => Send<IWheelHandler, float>(
        Receiver<IWheelHandler>(Pointer.HitTest(Position)), notches, static (handler, turned) => handler.OnWheel(turned));

    private void Press()
    {
        // A second press without a release first ends the earlier one, at the new position.
        if (IsDown) Release();
        var hit = Pointer.HitTest(Position);
        (IsDown, _pressPosition, _pressed, _draggable) = (true, Position, Receiver<IPressHandler>(hit), Receiver<IDragHandler>(hit));
        Send<IPressHandler>(_pressed, Event, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (_draggable == null || delta == Vector2.Zero) return;
        // The threshold is scaled to pixels: at a scale of 2 a drag needs more than 28. The move
        // that crosses it sends OnBeginDrag and then OnDrag with that move's whole delta.
        if (!_isDragging && Vector2.Distance(position, _pressPosition) > DragThreshold * Canvas.Scale) BeginDrag();
        if (_isDragging) Send<IDragHandler>(_draggable, Event with { Delta = delta }, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void BeginDrag()
    {
        _isDragging = true;
        // An object that is both pressed and dragged keeps its press until the release.
        if (_pressed != _draggable) EndPress();
        Send<IDragHandler>(_draggable, Event, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    private void EndPress(bool isOverPressed = false)
    {
        var ended = Event with { IsOverPressed = isOverPressed };
        Send<IPressHandler>(_pressed, ended, static (handler, pointer) => handler.OnPointerUp(pointer));
        // Cleared so that the release after a drag sends no second OnPointerUp.
        _pressed = null;
    }

    private void Release()
    {
        var hit = Pointer.HitTest(Position);
        // Must be worked out before EndPress, which clears _pressed.
        var clicked = !_isDragging && Receiver<IPressHandler>(hit) == _pressed ? _pressed : null;
        EndPress(isOverPressed: clicked != null);
        Send<IPressHandler>(clicked, Event, static (handler, pointer) => handler.OnClick(pointer));
        // The drag state is reset only after these calls, so their events still have IsDragging
        // set.
        if (_isDragging)
        {
            Send<IDragHandler>(Receiver<IDragHandler>(hit), Event, static (handler, pointer) => handler.OnDrop(pointer));
            Send<IDragHandler>(_draggable, Event, static (handler, pointer) => handler.OnEndDrag(pointer));
        }

        (IsDown, _isDragging, _draggable) = (false, false, null);
    }
}

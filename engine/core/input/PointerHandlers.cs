namespace Vantorel.Engine;

/// <summary>Where the pointer is, where it was pressed and how far it just moved, in screen pixels from the bottom left.</summary>
/// <param name="IsOverPressed">At the end of a press, whether it ends over the object that was pressed, which then takes a click.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 PressPosition, Vector2 Delta, bool IsDragging, int PointerId = 0, bool IsOverPressed = false);

/// <summary>
/// A component that takes pointer events. An event goes to the object that was hit or to its nearest ancestor with a running handler
/// of that kind, and there to every such handler.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnHover(bool isOver) { }

    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>
    /// Wherever the press ends; early, with <see cref="PointerEvent.IsDragging"/> set, when another object takes it as a drag.
    /// </summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After <see cref="OnPointerUp"/>, when the press ended over this object and was no drag.</summary>
    void OnClick(PointerEvent pointer) { }
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    /// <summary>A drag, of this object or another, ends over this object.</summary>
    void OnDrop(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Positive when the wheel turns away from the player.</summary>
    void OnWheel(float notches);
}

/// <summary>Finds the object of the 3D world at a screen point.</summary>
public interface IPointerRaycaster
{
    SceneObject? Raycast(Vector2 screenPoint);
}

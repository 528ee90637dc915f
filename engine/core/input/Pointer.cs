namespace Vantorel.Engine;

/// <summary>A finger on a touch screen, and how far it moved since the last frame.</summary>
public readonly record struct Touch(ulong Id, Vector2 Position, Vector2 Delta);

/// <summary>The running game's pointer. What a host reports here reaches the handlers in order, at the start of the next frame.</summary>
public static class Pointer
{
    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>Asked for what the interface does not catch.</summary>
    public static IPointerRaycaster? World
    {
        get => Router.World;
        set => Router.World = value;
    }

    /// <summary>The fingers that are down, kept by the host; the first of them also moves the pointer. A mouse makes none.</summary>
    public static List<Touch> Touches => Router.Touches;

    private static PointerRouter Router => GameLoop.Current.Single<PointerRouter>();

    /// <summary>The object that a press at a screen point would land on.</summary>
    public static SceneObject? HitTest(Vector2 screenPoint) => UiSystem.Current.HitTest(screenPoint) ?? World?.Raycast(screenPoint);

    public static void Move(Vector2 screenPoint) => Router.Enqueue(PointerAction.Move, screenPoint);

    public static void Press(Vector2 screenPoint) => Router.Enqueue(PointerAction.Press, screenPoint);

    public static void Release(Vector2 screenPoint) => Router.Enqueue(PointerAction.Release, screenPoint);

    public static void TurnWheel(Vector2 screenPoint, float notches) => Router.Enqueue(PointerAction.Wheel, screenPoint, notches);
}

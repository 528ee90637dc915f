namespace Vantorel.Client;

/// <summary>Reports a press, with its screen position, when the pointer is released over it: sliding off takes a press back.</summary>
public class HudButton : Component, IPressHandler
{
    private readonly Subject<Vector2> _onPress = new();

    public Observable<Vector2> OnPress => _onPress;

    public bool CanBePressed { get; set; } = true;

    public virtual void OnHover(bool isOver) { }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.IsOverPressed) Press(pointer.Position);
    }

    public void ForcePress() => Press(Vector2.Zero);

    protected override void OnDestroyed() => _onPress.OnCompleted();

    private void Press(Vector2 position)
    {
        if (CanBePressed) _onPress.OnNext(position);
    }
}

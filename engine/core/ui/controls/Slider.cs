/*
 * Turns the pointer's place along the handle's parent into a value that fill and handle show
 * together; presses and drags go through Value, which announces changes, while SetSilently moves
 * the picture without an event.
 */
using R3;

namespace Vantorel.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the rectangle that holds the handle.</summary>
public sealed class Slider(Image fill, UiRect handle) : UiComponent, IPressHandler, IDragHandler
{
    private readonly Subject<float> _changed = new();
    private float _value;

    public Observable<float> Changed => _changed;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before) _changed.OnNext(_value);
        }
    }

    public void SetSilently(float value)
    {
        _value = fill.FillAmount = Math.Clamp(value, 0, 1);
        handle.AnchorMin = handle.AnchorMax = new Vector2(_value, 0.5f);
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // With a track from 100 to 300, a pointer at 150 gives 50 / 200 = 0.25; beyond the ends
        // the result is clamped in SetSilently.
        var track = handle.Object.Parent!.Rect.OnScreen;
        Value = (pointer.Position.X - track.Min.X) / track.Width;
    }

    protected override void OnCreated() => SetSilently(_value);

    protected override void OnDestroyed() => _changed.OnCompleted();
}

namespace Vantorel.Runtime.FX;

/// <summary>A platform that turns under a drag, and springs back when it is let go.</summary>
public sealed class RotationHeroPlatform : Component
{
    private const float Springiness = 10;

    private bool _isDragging;
    private Quaternion _mainRotation;

    public required InputSystem Input { get; init; }

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float Speed { get; init; } = 180;

    protected override void OnStarted()
    {
        _mainRotation = Object.LocalRotation;
        Input.OnScreenDrag.Subscribe(drag => Drag(drag.Delta.X)).AddTo(this);
        Input.OnDrop.Subscribe(_ => _isDragging = false).AddTo(this);
    }

    protected override void OnFrame()
    {
        // A release over a panel, or over empty sky, is no drop.
        if (!_isDragging || !Input.IsDragging)
        {
            Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, _mainRotation, MathF.Min(1, Time.Delta * Springiness));
        }
    }

    private void Drag(float pixels)
    {
        _isDragging = true;
        Object.LocalRotation *= Rotations.Around(Vector3.UnitY, Speed * pixels / Screen.Width);
    }
}

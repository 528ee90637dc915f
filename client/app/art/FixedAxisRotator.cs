namespace Vantorel.Client;

public enum AxisType { X, Y, Z }

/// <summary>Spins its object about an axis of another object, and stands still without one.</summary>
public sealed class FixedAxisRotator : Component
{
    private float _angle;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 180;

    public SceneObject? AxisDoll { get; init; }

    public AxisType Axis { get; init; }

    protected override void OnFrame()
    {
        if (!AxisDoll.Exists()) return;
        _angle = (_angle + Speed * Time.Delta) % 360;
        Object.Rotation = Axis switch
        {
            AxisType.X => Rotations.Around(AxisDoll.Right, _angle),
            AxisType.Y => Rotations.Around(AxisDoll.Up, _angle),
            AxisType.Z => Rotations.Around(AxisDoll.Forward, _angle),
            _ => Quaternion.Identity,
        };
    }
}

namespace Vantorel.Client;

/// <summary>Spins its object about an axis that it draws once.</summary>
public sealed class RandomAxisRotator : Component
{
    private Vector3 _axis;
    private float _angle;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 180;

    protected override void OnStarted() => _axis = GameRandom.OnUnitSphere;

    protected override void OnFrame()
    {
        _angle = (_angle + Speed * Time.Delta) % 360;
        Object.LocalRotation = Rotations.Around(_axis, _angle);
    }
}

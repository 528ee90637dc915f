namespace Vantorel.Runtime.FX;

/// <summary>Spins its object about its own vertical, by <paramref name="speed"/> degrees a frame.</summary>
public sealed class Rotate(float speed) : Component
{
    protected override void OnFrame() => Object.LocalRotation *= Rotations.Around(Vector3.UnitY, speed);
}

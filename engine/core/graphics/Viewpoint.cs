namespace Vantorel.Engine;

/// <summary>Where the world is seen from. <paramref name="HalfHeight"/> is half the view's height at a distance of 1.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, float HalfHeight, float Aspect)
{
    private const float Near = 0.5f;
    private const float Far = 500;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to clip space.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up)
        * Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * HalfHeight * Aspect, 2 * Near * HalfHeight, Near, Far);
}

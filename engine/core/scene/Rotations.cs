namespace Vantorel.Engine;

/// <summary>Rotations in the game's terms: degrees, y up, +z forward.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}

namespace Vantorel.Engine;

/// <summary>Rotations in the game's terms: degrees, y up, +z forward.</summary>
public static class Rotations
{
    /// <summary>Rolls about z, then pitches about x (positive looks down), then turns about y (positive turns right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    /// <summary>The shortest turn from one direction to another; none if either has no length.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths < 1e-12f) return Quaternion.Identity;
        var turn = new Quaternion(Vector3.Cross(from, to) / lengths, 1 + Vector3.Dot(from, to) / lengths);
        if (turn.W > 1e-6f) return Quaternion.Normalize(turn);

        var across = Vector3.Cross(from, MathF.Abs(from.Z) > MathF.Abs(from.Y) ? Vector3.UnitY : Vector3.UnitZ);
        return Around(Vector3.Normalize(across), 180);
    }

    /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Look(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}

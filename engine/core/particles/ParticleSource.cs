namespace Vantorel.Engine;

/// <summary>Where in its emitter's space a particle is born, and which way it leaves.</summary>
public delegate (Vector3 Position, Vector3 Direction) ParticleSource();

/// <summary>The usual <see cref="ParticleSource"/>s.</summary>
public static class Sources
{
    /// <summary>Outwards in every direction, from the surface of a ball; a negative speed gathers inwards.</summary>
    public static ParticleSource Ball(float radius = 0) => () => Outwards(radius, Heading(GameRandom.Range(-1f, 1)));

    /// <summary>The upper half of <see cref="Ball"/>.</summary>
    public static ParticleSource Dome(float radius = 0) => () => Outwards(radius, Heading(GameRandom.Value));

    /// <summary>Outwards from a circle on the ground, climbing at an angle: 90 is straight up.</summary>
    public static ParticleSource Ring(float radius, float climbDegrees = 0) => () =>
    {
        var outwards = Heading(0);
        return (outwards * radius, outwards * float.CosPi(climbDegrees / 180) + Vector3.UnitY * float.SinPi(climbDegrees / 180));
    };

    /// <summary>Upwards from anywhere on a disc, up to an angle off the vertical.</summary>
    public static ParticleSource Fountain(float radius = 0, float spreadDegrees = 0) => () =>
        (Heading(0) * radius * MathF.Sqrt(GameRandom.Value), Heading(GameRandom.Range(float.CosPi(spreadDegrees / 180), 1)));

    /// <summary>Upwards from anywhere in a box about the origin.</summary>
    public static ParticleSource Volume(float width, float height, float depth) => () =>
        (new Vector3(Within(width), Within(height), Within(depth)), Vector3.UnitY);

    /// <summary>A random direction with this upward part.</summary>
    internal static Vector3 Heading(float y)
    {
        var (sine, cosine) = float.SinCosPi(2 * GameRandom.Value);
        var flat = MathF.Sqrt(MathF.Max(0, 1 - y * y));
        return new Vector3(cosine * flat, y, sine * flat);
    }

    private static float Within(float size) => GameRandom.Range(-size / 2, size / 2);

    private static (Vector3, Vector3) Outwards(float radius, Vector3 direction) => (direction * radius, direction);
}

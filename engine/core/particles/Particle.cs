namespace Vantorel.Engine;

/// <summary>One live particle, in the world or in its emitter's space as <see cref="ParticleEmitter.InWorld"/> says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds.</summary>
    public float Age, Lifetime;

    public float Size;

    /// <summary>Degrees, and degrees per second.</summary>
    public float Angle, Spin;

    public Color Color;

    /// <summary>What a tumbling mesh turns about.</summary>
    internal Vector3 Axis;
}

/// <summary>A number that is drawn afresh for each particle. Write it as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => GameRandom.Range(Min, Max);
}

/// <summary>How a particle is turned.</summary>
public enum Facing
{
    /// <summary>A sprite faces the camera; a mesh tumbles.</summary>
    Free,

    /// <summary>A sprite lies in the emitter's ground plane; a mesh stands on it.</summary>
    Ground,

    /// <summary>A sprite stands on its lower edge and turns about the vertical only; a mesh stands upright.</summary>
    Upright,

    /// <summary>The top points the way of flight.</summary>
    Velocity,
}

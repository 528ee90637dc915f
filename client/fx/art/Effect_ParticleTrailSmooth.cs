namespace Vantorel.Runtime.FX;

/// <summary>Lays each frame's new world particles along a curve, so that the trail of something fast has no corners.</summary>
public sealed class Effect_ParticleTrailSmooth(ParticleEmitter pSystem) : Component
{
    private Vector3 _prevPosition;
    private Vector3 _prevPPosition;

    /// <summary>How far the curve follows the old heading, in steps of the last frame.</summary>
    public float SmoothLenght { get; init; } = 1;

    public static Vector3 QuadraticCurve(Vector3 start, Vector3 tangent, Vector3 end, float time)
    {
        var t = Math.Clamp(time, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(start, tangent, t), Vector3.Lerp(tangent, end, t), t);
    }

    protected override void OnEnabled()
    {
        _prevPosition = _prevPPosition = Object.Position;
        pSystem.Play();
    }

    protected override void OnLateFrame()
    {
        var position = Object.Position;
        var heading = position - _prevPPosition;
        heading = heading.Length() > 1e-5f ? Vector3.Normalize(heading) : Vector3.Zero;
        var control = _prevPosition + heading * Vector3.Distance(position, _prevPosition) * SmoothLenght;
        foreach (ref var particle in pSystem.Particles)
        {
            var frames = particle.Age / Time.Delta;
            if (frames < 1) particle.Position = QuadraticCurve(position, control, _prevPosition, frames);
        }

        (_prevPPosition, _prevPosition) = (_prevPosition, position);
    }
}

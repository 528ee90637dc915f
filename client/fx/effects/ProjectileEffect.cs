namespace Vantorel.Runtime.FX;

/// <summary>An effect that flies in a straight line to where its target stood, in a fixed time.</summary>
public sealed class ProjectileEffect : BaseFXEffect
{
    private Vector3 _from;
    private Vector3 _to;
    private float _runtimeTime;

    /// <summary>The part that stays where the flight began.</summary>
    public required SceneObject Emitter { get; init; }

    /// <summary>The part that waits where the flight ends.</summary>
    public required SceneObject Target { get; init; }

    /// <summary>Seconds of flight.</summary>
    public required float SourceTime { get; init; }

    public bool LookAt { get; init; }

    /// <summary>Moves the end of the flight, along the projectile's own axes.</summary>
    public Vector3 ToOffset { get; init; }

    public override void PlayEffect(SceneObject emitter, SceneObject target)
    {
        Object.Position = _from = emitter.Position;
        if (LookAt) Object.LookAt(target.Position);
        Emitter.Position = _from;
        Target.Position = target.Position;
        Target.LocalPosition += ToOffset;
        _to = Target.Position;
    }

    protected override void OnFrame()
    {
        Object.Position = _runtimeTime >= SourceTime ? _to : Vector3.Lerp(_from, _to, _runtimeTime / SourceTime);
        _runtimeTime += Time.Delta;
        Emitter.Position = _from;
        Target.Position = _to;
    }
}

namespace Vantorel.Runtime.FX;

/// <summary>Parts of a beam that are one unit long on +z.</summary>
public sealed record Beams(params SceneObject[] Objects);

/// <summary>An effect that keeps pointing at its target, and can stretch to reach it.</summary>
public sealed class BeamEffect : BaseFXEffect
{
    public SceneObject? Target { get; private set; }

    /// <summary>The part that stays on the target.</summary>
    public required SceneObject Hit { get; init; }

    /// <summary>Whether <see cref="Hit"/> faces the start of the beam.</summary>
    public bool UpdateHitDirection { get; init; }

    public bool Stretch { get; init; }

    public Beams[] BeamSetup { get; init; } = [];

    public override void PlayEffect(SceneObject emitter, SceneObject target)
    {
        Target = target;
        OnLateFrame();
    }

    // Late, because both ends may be bones.
    protected override void OnLateFrame()
    {
        if (!Target.Exists()) return;
        Object.LookAt(Target.Position);
        Hit.Position = Target.Position;
        if (UpdateHitDirection) Hit.LookAt(Object.Position);
        if (!Stretch) return;

        var scale = new Vector3(1, 1, Vector3.Distance(Object.Position, Target.Position) / Object.Scale.Z);
        foreach (var group in BeamSetup)
        {
            foreach (var part in group.Objects) part.LocalScale = scale;
        }
    }
}

namespace Vantorel.Engine;

/// <summary>The objects that an animator moves, with the rest pose in which it found them.</summary>
internal sealed class Puppet
{
    private readonly Joint[] _joints;
    private readonly LimbSolver[] _limbs;

    public Puppet(SceneObject model, IEnumerable<Clip> clips, IEnumerable<Limb> limbs)
    {
        _joints = [.. clips.SelectMany(clip => clip.Tracks.Keys).Distinct().Select(name => new Joint(name, Animator.Target(model, name)))];
        _limbs = [.. limbs.Select(limb => new LimbSolver(limb, model))];
    }

    /// <summary>Keeps the present pose as the one that a blend starts from.</summary>
    public void Remember()
    {
        foreach (var joint in _joints) joint.Remembered = Placement.Of(joint.Object);
    }

    /// <summary>Takes the clip's pose; a weight below 1 leaves the rest to the remembered one.</summary>
    public void Strike(Clip clip, float time, float weight)
    {
        foreach (var joint in _joints)
        {
            var shift = clip.Tracks.TryGetValue(joint.Name, out var track) ? track.At(time) : Shift.None;
            var (from, rest) = (joint.Remembered, joint.Rest);
            var rotation = rest.Rotation * Rotations.Euler(shift.Degrees);
            joint.Object.LocalPosition = Vector3.Lerp(from.Position, rest.Position + shift.Offset, weight);
            joint.Object.LocalRotation = weight < 1 ? Quaternion.Slerp(from.Rotation, rotation, weight) : rotation;
            joint.Object.LocalScale = Vector3.Lerp(from.Scale, rest.Scale * shift.Scale, weight);
        }

        foreach (var limb in _limbs) limb.Solve();
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(SceneObject target) => new(target.LocalPosition, target.LocalRotation, target.LocalScale);
    }

    private sealed record Joint(string Name, SceneObject Object)
    {
        public Placement Rest { get; } = Placement.Of(Object);

        public Placement Remembered { get; set; }
    }
}

using System.Collections.Immutable;

namespace Vantorel.Engine;

/// <summary>How named objects differ from their rest. Each step returns a new pose in which it replaces that one channel.</summary>
public sealed class Pose
{
    private readonly ImmutableDictionary<string, Shift> _shifts;

    private Pose(ImmutableDictionary<string, Shift> shifts) => _shifts = shifts;

    public static Pose Rest { get; } = new(ImmutableDictionary<string, Shift>.Empty);

    internal IEnumerable<string> Targets => _shifts.Keys;

    public Shift this[string target] => _shifts.GetValueOrDefault(target, Shift.None);

    /// <summary>Moves along the parent's axes.</summary>
    public Pose Move(string target, float x, float y, float z) => With(target, this[target] with { Offset = new Vector3(x, y, z) });

    /// <summary>Like <see cref="Move"/>, but between keys the object jumps half-way instead of gliding: for swapping parts.</summary>
    public Pose Snap(string target, float x, float y, float z) => With(target, this[target] with { Offset = new(x, y, z), Snaps = true });

    /// <summary>Turns as <see cref="Rotations.Euler(float, float, float)"/> does. Keys blend by the degree: 360 is a spin.</summary>
    public Pose Turn(string target, float x, float y, float z) => With(target, this[target] with { Degrees = new Vector3(x, y, z) });

    public Pose Scale(string target, float factor) => Scale(target, factor, factor, factor);

    public Pose Scale(string target, float x, float y, float z) => With(target, this[target] with { Scale = new Vector3(x, y, z) });

    /// <summary>This pose with another on top of it: moves and turns add up, scales multiply.</summary>
    public Pose Plus(Pose other) => other._shifts.Aggregate(this, (sum, each) => sum.With(each.Key, sum[each.Key] + each.Value));

    /// <summary>A pose on the way from one to another; beyond 1 it exaggerates.</summary>
    public static Pose Blend(Pose from, Pose to, float t) =>
        new(from.Targets.Union(to.Targets).ToImmutableDictionary(target => target, target => Shift.Lerp(from[target], to[target], t)));

    /// <summary>The mirror image, with left and right bones exchanged.</summary>
    public Pose Flipped() => new(_shifts.ToImmutableDictionary(each => Skeleton.Opposite(each.Key), each => each.Value with
    {
        Offset = each.Value.Offset * new Vector3(-1, 1, 1),
        Degrees = each.Value.Degrees * new Vector3(1, -1, -1),
    }));

    private Pose With(string target, Shift shift) => new(_shifts.SetItem(target, shift));
}

/// <summary>One object's part in a pose.</summary>
public readonly record struct Shift(Vector3 Offset, Vector3 Degrees, Vector3 Scale, bool Snaps = false)
{
    public static readonly Shift None = new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static Shift operator +(Shift a, Shift b) =>
        new(a.Offset + b.Offset, a.Degrees + b.Degrees, a.Scale * b.Scale, a.Snaps || b.Snaps);

    public static Shift Lerp(Shift from, Shift to, float t) => from.Snaps || to.Snaps
        ? t < 0.5f ? from : to
        : new(Vector3.Lerp(from.Offset, to.Offset, t), Vector3.Lerp(from.Degrees, to.Degrees, t), Vector3.Lerp(from.Scale, to.Scale, t));
}

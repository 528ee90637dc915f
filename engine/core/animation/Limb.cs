namespace Vantorel.Engine;

/// <summary>
/// An arm or a leg that follows its hand or foot: <paramref name="Upper"/> and its child <paramref name="Lower"/> bend towards
/// <paramref name="Bend"/>, and stretch if they must, to reach <paramref name="End"/>, which hangs elsewhere in the tree.
/// </summary>
public sealed record Limb(string Upper, string Lower, string End, Vector3 Bend);

/// <summary>A <see cref="Limb"/> on one model, measured at rest.</summary>
internal sealed class LimbSolver
{
    private readonly SceneObject _upper;
    private readonly SceneObject _lower;
    private readonly SceneObject _end;
    private readonly Vector3 _bend;
    private readonly Vector3 _upperRest;
    private readonly Vector3 _lowerRest;

    public LimbSolver(Limb limb, SceneObject model)
    {
        (_upper, _lower, _end) = (Animator.Target(model, limb.Upper), Animator.Target(model, limb.Lower), Animator.Target(model, limb.End));
        (_bend, _upperRest, _lowerRest) = (limb.Bend, _lower.LocalPosition, Within(_upper.Parent!, _end) - Within(_upper.Parent!, _lower));
    }

    public void Solve()
    {
        var reach = Within(_upper.Parent!, _end) - _upper.LocalPosition;
        var distance = MathF.Max(reach.Length(), 1e-4f);
        var stretch = MathF.Max(1, distance / (_upperRest.Length() + _lowerRest.Length()));
        var (upper, lower) = (_upperRest.Length() * stretch, _lowerRest.Length() * stretch);

        var axis = reach / distance;
        var along = Math.Clamp((upper * upper - lower * lower + distance * distance) / (2 * distance), -upper, upper);
        var joint = axis * along + Geometry.Unit(_bend - axis * Vector3.Dot(_bend, axis)) * MathF.Sqrt(upper * upper - along * along);

        _upper.LocalRotation = Rotations.Between(_upperRest, joint);
        _lower.LocalPosition = _upperRest * stretch;
        _lower.LocalRotation = Rotations.Between(_lowerRest, Vector3.Transform(reach - joint, Quaternion.Inverse(_upper.LocalRotation)));
    }

    private static Vector3 Within(SceneObject space, SceneObject joint) => space.ToLocal(joint.Position);
}

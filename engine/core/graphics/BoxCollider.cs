/*
 * While enabled, it is listed on the stage, where Ray.Cast clips its ray against the box's three
 * pairs of faces.
 */
namespace Vantorel.Engine;

/// <summary>A box in its object's space that rays and the pointer can hit.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 center = default) : Component
{
    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; } = center;

    internal RayHit? Intersect(Ray ray)
    {
        var origin = Object.ToLocal(ray.Origin) - Center;
        // Left unnormalised, so that enter stays a distance along the world ray even if the object
        // is scaled.
        var direction = Object.ToLocal(ray.Origin + ray.Direction) - Center - origin;
        var (enter, leave, normal) = (0f, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            // With size 2, from -5 along +1, the faces are crossed at 4 and 6.
            var (a, b) = ((-Size[axis] / 2 - origin[axis]) / direction[axis], (Size[axis] / 2 - origin[axis]) / direction[axis]);
            leave = MathF.Min(leave, MathF.Max(a, b));
            if (MathF.Min(a, b) <= enter) continue;
            (enter, normal) = (MathF.Min(a, b), Vector3.Zero);
            normal[axis] = direction[axis] > 0 ? -1 : 1;
        }

        // Enter is still 0 when the ray starts inside the box or points away from it, so neither
        // counts as a hit.
        return enter > 0 && enter <= leave
            ? new RayHit(this, ray.Origin + ray.Direction * enter, Vector3.Transform(normal, Object.Rotation), enter)
            : null;
    }

    protected override void OnEnabled() => Stage.Current.Colliders.Add(this);

    protected override void OnDisabled() => Stage.Current.Colliders.Remove(this);
}

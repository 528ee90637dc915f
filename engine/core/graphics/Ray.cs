namespace Vantorel.Engine;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Finds the nearest running collider that the ray enters.</summary>
    public bool Cast(out RayHit nearest)
    {
        nearest = default;
        foreach (var collider in Stage.Current.Colliders)
        {
            if (collider.Intersect(this) is { } hit && (nearest.Collider == null || hit.Distance < nearest.Distance)) nearest = hit;
        }

        return nearest.Collider != null;
    }
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, Vector3 Normal, float Distance);

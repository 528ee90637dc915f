namespace Vantorel.Engine;

// Warps move the vertices that a shape has and add none: a pillow or a sheet bends smoothly, the flat face of a slab does not.
public sealed partial class Shape
{
    /// <summary>Moves every point by a smooth function that does not mirror.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Edit((ref vertex) =>
    {
        const float Step = 1e-3f;
        var moved = move(vertex.Position);
        var x = (move(vertex.Position + Vector3.UnitX * Step) - moved) / Step;
        var y = (move(vertex.Position + Vector3.UnitY * Step) - moved) / Step;
        var z = (move(vertex.Position + Vector3.UnitZ * Step) - moved) / Step;
        Vector3 Carry(Vector3 n) => Geometry.Unit(n.X * Vector3.Cross(y, z) + n.Y * Vector3.Cross(z, x) + n.Z * Vector3.Cross(x, y));
        (vertex.Position, vertex.Normal, vertex.Swell) = (moved, Carry(vertex.Normal), Carry(vertex.Swell));
    });

    /// <summary>Curves a shape that faces +z backwards, the more the further from the origin: a shield, a leaf, a wing.</summary>
    public Shape Bow(float alongX, float alongY = 0) => Warp(p => p with { Z = p.Z - alongX * p.X * p.X - alongY * p.Y * p.Y });

    public Shape Twist(float degreesPerUnit) => Warp(p => Vector3.Transform(p, Rotations.Around(Vector3.UnitY, degreesPerUnit * p.Y)));

    /// <summary>Lays a flat shape on the front of an ellipsoid about the origin; its z becomes the height above that surface.</summary>
    public Shape Onto(Vector3 radii) => Warp(p =>
    {
        var depth = MathF.Sqrt(MathF.Max(0.01f, 1 - new Vector2(p.X / radii.X, p.Y / radii.Y).LengthSquared()));
        return p with { Z = p.Z + depth * radii.Z };
    });

    /// <summary>Knocks every corner up to <paramref name="amount"/> out of place and facets the result: rock, bark, ice.</summary>
    public Shape Rough(float amount, int seed = 0)
    {
        // One detail for every distance, or the close-up would be another rock.
        return new Shape(_ =>
        {
            var geometry = Build(1);
            var random = new Random(seed);
            var knocks = new Dictionary<(int, int, int), Vector3>();
            foreach (ref var vertex in geometry.Vertices)
            {
                var corner = Geometry.Weld(vertex.Position);
                knocks.TryAdd(corner, new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One);
                vertex.Position += knocks[corner] * amount;
            }

            return geometry.Faceted();
        });
    }
}

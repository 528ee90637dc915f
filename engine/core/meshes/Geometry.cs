using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>The triangles of a shape while it is being built.</summary>
internal sealed class Geometry
{
    private const float WeldsPerUnit = 20_000;

    private readonly List<Vertex> _vertices = [];

    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public List<int> Indices { get; } = [];

    /// <summary>For each vertex, the bone that it follows.</summary>
    public List<string> Bones { get; } = [];

    public void Add(Vertex vertex, string bone = "")
    {
        _vertices.Add(vertex);
        Bones.Add(bone);
    }

    public void Add(Geometry other)
    {
        Indices.AddRange(other.Indices.Select(index => index + _vertices.Count));
        _vertices.AddRange(other._vertices);
        Bones.AddRange(other.Bones);
    }

    /// <summary>Adds a smooth sheet. Seen from its front, columns run to the right and rows upwards.</summary>
    public Geometry AddPatch(int columns, int rows, Func<int, int, Vector3> point)
    {
        var (first, firstIndex) = (_vertices.Count, Indices.Count);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                Add(new Vertex(point(column, row), new Vector2(column / (columns - 1f), 1 - row / (rows - 1f)), Color.White));
                if (row == 0 || column == 0) continue;
                var corner = _vertices.Count - 1;
                AddTriangle(corner - columns - 1, corner - 1, corner);
                AddTriangle(corner - columns - 1, corner, corner - columns);
            }
        }

        var normals = WeldedNormals(firstIndex);
        foreach (ref var vertex in Vertices[first..]) vertex.Normal = Unit(normals.GetValueOrDefault(Weld(vertex.Position)));
        return this;
    }

    /// <summary>Adds a triangle unless it has no area, as at the pole of a ball.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (weldA, weldB, weldC) = (Weld(_vertices[a].Position), Weld(_vertices[b].Position), Weld(_vertices[c].Position));
        if (weldA != weldB && weldB != weldC && weldC != weldA) Indices.AddRange(a, b, c);
    }

    /// <summary>Makes everything added so far one solid, whose outline does not split at its creases.</summary>
    public Geometry Seal()
    {
        var normals = WeldedNormals(0);
        foreach (ref var vertex in Vertices) vertex.Swell = Unit(normals.GetValueOrDefault(Weld(vertex.Position)));
        return this;
    }

    public Geometry TurnInsideOut()
    {
        Indices.Reverse();
        foreach (ref var vertex in Vertices) (vertex.Normal, vertex.Swell) = (-vertex.Normal, -vertex.Swell);
        return this;
    }

    public Geometry Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Unit(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertex.Swell = Unit(Vector3.TransformNormal(vertex.Swell, forNormals));
        }

        if (matrix.GetDeterminant() < 0) Indices.Reverse();
        return this;
    }

    /// <summary>A copy in which every triangle is lit as a flat face.</summary>
    public Geometry Faceted()
    {
        var faceted = new Geometry();
        for (var i = 0; i < Indices.Count; i++)
        {
            faceted.Add(_vertices[Indices[i]] with { Normal = FaceNormal(i - i % 3) }, Bones[Indices[i]]);
            faceted.Indices.Add(i);
        }

        return faceted;
    }

    public MeshData Finish(Func<MeshData>? remake = null)
    {
        var bones = Bones.Distinct().ToArray();
        for (var i = 0; i < Bones.Count; i++) Vertices[i].Bone = Array.IndexOf(bones, Bones[i]);

        var byOutline = Indices.Chunk(3).ToLookup(triangle => _vertices[triangle[0]].Swell != Vector3.Zero);
        int[] indices = [.. byOutline[true].Concat(byOutline[false]).SelectMany(triangle => triangle)];
        return new MeshData([.. _vertices], indices, byOutline[true].Count() * 3, bones, remake);
    }

    /// <summary>Normalises, and leaves zero alone.</summary>
    public static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static (int, int, int) Weld(Vector3 point) =>
        ((int)MathF.Round(point.X * WeldsPerUnit), (int)MathF.Round(point.Y * WeldsPerUnit), (int)MathF.Round(point.Z * WeldsPerUnit));

    private Vector3 Corner(int index) => _vertices[Indices[index]].Position;

    private Vector3 FaceNormal(int index) => Unit(Vector3.Cross(Corner(index + 1) - Corner(index), Corner(index + 2) - Corner(index)));

    // Each face counts by its angle at the corner, so that the result does not depend on how quads were split.
    private Dictionary<(int, int, int), Vector3> WeldedNormals(int firstIndex)
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        for (var face = firstIndex; face < Indices.Count; face += 3)
        {
            var normal = FaceNormal(face);
            for (var i = 0; i < 3; i++)
            {
                var corner = Corner(face + i);
                var cosine = Vector3.Dot(Unit(Corner(face + (i + 1) % 3) - corner), Unit(Corner(face + (i + 2) % 3) - corner));
                CollectionsMarshal.GetValueRefOrAddDefault(sums, Weld(corner), out _) += normal * MathF.Acos(Math.Clamp(cosine, -1, 1));
            }
        }

        return sums;
    }
}

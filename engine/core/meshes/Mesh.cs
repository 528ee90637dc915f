namespace Vantorel.Engine;

/// <summary>A shape as one drawable piece. Its triangles are made on first use, so keep it in a static field and share it.</summary>
/// <param name="detail">Below 1, curves are coarser except in close-ups: for intricate things that are seen small.</param>
public sealed class Mesh(Shape shape, float detail = 1)
{
    private const float CloseUpDetail = 2.2f;

    private MeshData? _data;
    private MeshData? _closeUpData;

    /// <summary>A picture one unit square that faces -z: upright to a camera that has the object's rotation.</summary>
    public static Mesh Quad { get; } = new(Shapes.Quad(1, 1));

    /// <summary>A picture one unit square that lies on the ground with its top towards +z.</summary>
    public static Mesh Decal { get; } = new(Shapes.Quad(1, 1).Turn(90, 0, 0));

    public MeshData Data => _data ??= shape.Build(detail).Finish();

    /// <summary>The same shape with rounder curves.</summary>
    public MeshData CloseUpData => _closeUpData ??= shape.Build(CloseUpDetail).Finish();

    /// <summary>Several meshes as one, each where it lies in its own space.</summary>
    public static Mesh Combine(IEnumerable<Mesh> meshes) => new(Shapes.Group(meshes.Select(mesh => mesh.Shape)));

    internal Shape Shape => shape;

    /// <summary>Makes the triangles now rather than in the frame that first shows them.</summary>
    public void Prepare() => _ = Data;

    /// <inheritdoc cref="Prepare"/>
    public void PrepareCloseUp() => _ = CloseUpData;
}

/// <summary>The triangles of a mesh, clockwise from outside.</summary>
/// <param name="OutlinedIndices">How many of the leading indices belong to parts that have an outline.</param>
/// <param name="Bones">The bones that the vertices follow; the empty name stands for the renderer's own object.</param>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, int OutlinedIndices, string[] Bones);

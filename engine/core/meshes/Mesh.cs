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

    public MeshData Data => _data ??= Make(detail);

    /// <summary>The same shape with rounder curves.</summary>
    public MeshData CloseUpData => _closeUpData ??= Make(CloseUpDetail);

    /// <summary>Several meshes as one, each where it lies in its own space.</summary>
    public static Mesh Combine(IEnumerable<Mesh> meshes) => new(Shapes.Group(meshes.Select(mesh => mesh.Shape)));

    internal Shape Shape => shape;

    /// <summary>Makes the triangles now rather than in the frame that first shows them.</summary>
    public void Prepare() => _ = Data;

    /// <inheritdoc cref="Prepare"/>
    public void PrepareCloseUp() => _ = CloseUpData;

    private MeshData Make(float curves) => shape.Build(curves).Finish(remake: () => shape.Build(curves).Finish());
}

/// <summary>
/// The triangles of a mesh, clockwise from outside. Once the graphics card has a copy, ours can be let go of; they are made
/// again, the same, if anything still reads them.
/// </summary>
/// <param name="outlinedIndices">How many of the leading indices belong to parts that have an outline.</param>
/// <param name="bones">The bones that the vertices follow; the empty name stands for the renderer's own object.</param>
/// <param name="remake">Makes the same triangles again; without it they are kept.</param>
public sealed class MeshData(Vertex[] vertices, int[] indices, int outlinedIndices, string[] bones, Func<MeshData>? remake = null)
{
    private Triangles? _triangles = new(vertices, indices);

    public Vertex[] Vertices => Made.Vertices;

    public int[] Indices => Made.Indices;

    public int IndexCount { get; } = indices.Length;

    public int OutlinedIndices => outlinedIndices;

    public string[] Bones => bones;

    private Triangles Made => _triangles ??= remake!().Made;

    /// <summary>Lets go of the vertices and indices, if they can be made again.</summary>
    public void Release()
    {
        if (remake != null) _triangles = null;
    }

    // One reference, so that a release on one thread never leaves another with vertices and no indices.
    private sealed record Triangles(Vertex[] Vertices, int[] Indices);
}

using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>The steps of drawing a view, in order.</summary>
public enum DrawStep { Solid, Outline, Sky, Blended }

/// <summary>One draw: a mesh, or, without one, a run of the list's own triangles, which are already in world space.</summary>
public readonly record struct Draw(DrawStep Step, int Order, float Depth, int Sequence, Material Material) : IComparable<Draw>
{
    public MeshData? Mesh { get; init; }

    public Matrix4x4 World { get; init; }

    /// <summary>For a skinned mesh, a matrix to the world for each of its bones, in place of <see cref="World"/>.</summary>
    public Matrix4x4[]? Bones { get; init; }

    public int FirstIndex { get; init; }

    public int IndexCount { get; init; }

    // Solids go from near to far, so that hidden pixels are never shaded; blended things from far to near.
    public int CompareTo(Draw other) => Key.CompareTo(other.Key);

    private (int, int, float, int) Key => ((int)Step, Order, Step == DrawStep.Blended ? -Depth : Depth, Sequence);
}

/// <summary>Everything that one view shows, in the order in which a host draws it.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private int _batchStart;

    public Viewpoint Viewpoint { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Dusk;

    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(_draws);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    internal bool IsCloseUp { get; private set; }

    /// <summary>Replaces the list by what the camera sees now.</summary>
    public void Compose(Camera camera) =>
        Compose(camera.Viewpoint, camera.Lighting, camera.IsCloseUp, Stage.Current.Renderers, camera.Layer);

    internal void Compose(Viewpoint viewpoint, Lighting lighting, bool isCloseUp, List<Renderer> renderers, Layer layer)
    {
        (Viewpoint, Lighting, IsCloseUp, _batchStart) = (viewpoint, lighting, isCloseUp, 0);
        _draws.Clear();
        _vertices.Clear();
        _indices.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Layer == layer && !renderer.IsLeftOut) Log.Guard((renderer, list: this), static each => each.renderer.Submit(each.list));
        }

        _draws.Sort();
    }

    internal void AddMesh(Renderer renderer, MeshData mesh, in Matrix4x4 world, Matrix4x4[]? bones = null)
    {
        // An outline is a dark shell behind the surface, and would show through one that is not solid.
        var outlined = renderer.Material is { IsDissolving: false, Color.A: >= 1 } ? mesh.OutlinedIndices : 0;
        foreach (var material in renderer.Materials)
        {
            var count = material.Shading == Shading.Outline ? outlined : mesh.IndexCount;
            if (!material.IsVisible || count == 0) continue;
            _draws.Add(Begin(renderer, material) with { Mesh = mesh, World = world, Bones = bones, IndexCount = count });
        }
    }

    /// <summary>Adds a quad to the open batch, by its corners clockwise from the bottom left.</summary>
    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        _indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>Adds a whole picture to the open batch; the two arms reach from its middle to its right and top edges.</summary>
    internal void AddSprite(Vector3 center, Vector3 right, Vector3 up, Color color) => AddQuad(
        new Vertex(center - right - up, Vector2.UnitY, color), new Vertex(center - right + up, Vector2.Zero, color),
        new Vertex(center + right + up, Vector2.UnitX, color), new Vertex(center + right - up, Vector2.One, color));

    /// <summary>Adds a tinted copy of a mesh to the open batch.</summary>
    internal void AddCopy(MeshData mesh, in Matrix4x4 world, Color tint)
    {
        foreach (var index in mesh.Indices) _indices.Add(_vertices.Count + index);
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            _vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, world),
                Normal = Vector3.TransformNormal(vertex.Normal, world),
                Color = vertex.Color * tint,
            });
        }
    }

    /// <summary>Makes the open batch one draw in the renderer's first material.</summary>
    internal void CloseBatch(Renderer renderer)
    {
        if (_indices.Count > _batchStart && renderer.Material.IsVisible)
        {
            var draw = Begin(renderer, renderer.Material);
            _draws.Add(draw with { World = Matrix4x4.Identity, FirstIndex = _batchStart, IndexCount = _indices.Count - _batchStart });
        }

        _batchStart = _indices.Count;
    }

    private Draw Begin(Renderer renderer, Material material)
    {
        var step = material.Shading switch
        {
            _ when renderer is SkyRenderer => DrawStep.Sky,
            Shading.Outline => DrawStep.Outline,
            Shading.Toon when material.Color.A >= 1 => DrawStep.Solid,
            _ => DrawStep.Blended,
        };
        return new Draw(step, renderer.Order, Vector3.Dot(renderer.Object.Position, Viewpoint.Forward), _draws.Count, material);
    }
}

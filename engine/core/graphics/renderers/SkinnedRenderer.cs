/*
 * Poses a mesh by giving each bone a matrix from the mesh's space to the world, all of them built
 * in ToWorld from the skeleton and the joints. Submit passes them on with the mesh data, while
 * Bake and PosedVertices move the vertices here. Each takes the joints as they stand when it runs.
 */
namespace Vantorel.Engine;

/// <summary>Draws a mesh whose parts follow bones, in one go. <see cref="Skeleton.Dress"/> makes it.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MostBones = 48;

    private readonly Skeleton _skeleton;
    private readonly Dictionary<string, SceneObject> _joints;
    private readonly Matrix4x4[] _matrices = new Matrix4x4[MostBones];

    internal SkinnedRenderer(Mesh mesh, Skeleton skeleton, Dictionary<string, SceneObject> joints, Material[] materials)
        : base(materials) =>
        (Mesh, _skeleton, _joints) = (mesh, skeleton, joints);

    public Mesh Mesh { get; }

    /// <summary>A rigid mesh of the present pose, in this object's space.</summary>
    public Mesh Bake()
    {
        // Row vectors meet the left matrix first, so each pose below leads to the world and then
        // into this object's space.
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal);
        var pose = _joints.Keys.ToDictionary(bone => bone, bone => ToWorld(bone) * toLocal);
        return new Mesh(Mesh.Shape.Then(geometry =>
        {
            for (var i = 0; i < geometry.Bones.Count; i++)
            {
                ref var vertex = ref geometry.Vertices[i];
                var matrix = pose[geometry.Bones[i]];
                vertex.Position = Vector3.Transform(vertex.Position, matrix);
                vertex.Normal = Vector3.TransformNormal(vertex.Normal, matrix);
                vertex.Swell = Vector3.TransformNormal(vertex.Swell, matrix);
            }

            return geometry;
        }));
    }

    /// <summary>Where the mesh's vertices stand in the world in the present pose.</summary>
    public IEnumerable<Vector3> PosedVertices()
    {
        var data = Mesh.Data;
        var bones = Array.ConvertAll(data.Bones, ToWorld);
        foreach (var vertex in data.Vertices) yield return Vector3.Transform(vertex.Position, bones[(int)vertex.Bone]);
    }

    internal override void Submit(DrawList list)
    {
        var data = list.IsCloseUp ? Mesh.CloseUpData : Mesh.Data;
        for (var i = 0; i < data.Bones.Length; i++) _matrices[i] = ToWorld(data.Bones[i]);
        list.AddMesh(this, data, Object.WorldMatrix, _matrices);
    }

    /// <summary>
    /// The translation puts the bone's skeleton point at the origin, about which the joint turns:
    /// with that point at (0, 1, 0), a vertex at (0, 1.2, 0) enters the joint's matrix as (0, 0.2,
    /// 0).
    /// </summary>
    private Matrix4x4 ToWorld(string bone) => Matrix4x4.CreateTranslation(-_skeleton[bone]) * _joints[bone].WorldMatrix;
}

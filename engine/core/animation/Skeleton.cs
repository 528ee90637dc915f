namespace Vantorel.Engine;

/// <summary>Named joints at their places in a model's space. At rest no bone is turned, so each has the model's own axes.</summary>
public sealed class Skeleton
{
    private readonly OrderedDictionary<string, (string Parent, Vector3 Position)> _bones = [];

    /// <summary>Where a bone rests; the empty name is the model's origin.</summary>
    public Vector3 this[string bone] => bone == "" ? Vector3.Zero : _bones[bone].Position;

    /// <summary>The name of the same bone on the other side; a name that ends in neither "L" nor "R" is its own opposite.</summary>
    public static string Opposite(string bone) => bone.EndsWith('L') ? bone[..^1] + 'R' : bone.EndsWith('R') ? bone[..^1] + 'L' : bone;

    /// <summary>Adds a bone below an earlier one, or below the model for the empty name; a known name is moved.</summary>
    public Skeleton Bone(string name, string parent, float x, float y, float z) => Bone(name, parent, new Vector3(x, y, z));

    /// <inheritdoc cref="Bone(string, string, float, float, float)"/>
    public Skeleton Bone(string name, string parent, Vector3 position)
    {
        _bones[name] = (parent, position);
        return this;
    }

    /// <summary>Adds a bone and its opposite.</summary>
    public Skeleton Pair(string name, string parent, float x, float y, float z) =>
        Bone(name, parent, x, y, z).Bone(Opposite(name), Opposite(parent), -x, y, z);

    /// <summary>A new object with the bones below it and a <see cref="SkinnedRenderer"/> that moves the mesh with them.</summary>
    public SceneObject Dress(string name, Mesh mesh, params Material[] materials)
    {
        var joints = new Dictionary<string, SceneObject> { [""] = new(name) };
        foreach (var (bone, (parent, position)) in _bones)
        {
            joints[bone] = new SceneObject(bone) { LocalPosition = position - this[parent] };
            joints[bone].SetParent(joints[parent]);
        }

        return joints[""].With(new SkinnedRenderer(mesh, this, joints, materials));
    }
}

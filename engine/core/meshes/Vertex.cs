using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector2 uv, Color color)
{
    public Vector3 Position = position;
    public Vector3 Normal;

    /// <summary>Where the outline swells to; unlike the normal, the same on both sides of a crease. Zero for no outline.</summary>
    public Vector3 Swell;

    /// <summary>(0, 0) is the top left corner of a picture.</summary>
    public Vector2 Uv = uv;

    public Color Color = color;
    public float Glow;
    public float Gloss;

    /// <summary>An index into <see cref="MeshData.Bones"/>.</summary>
    public float Bone;
}

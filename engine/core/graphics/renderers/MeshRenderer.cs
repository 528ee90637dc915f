namespace Vantorel.Engine;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Renderer(materials)
{
    public Mesh Mesh { get; set; } = mesh;

    internal override void Submit(DrawList list) => list.AddMesh(this, list.IsCloseUp ? Mesh.CloseUpData : Mesh.Data, Object.WorldMatrix);
}

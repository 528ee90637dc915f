namespace Vantorel.Runtime.FX;

/// <summary>Burns away whatever of its object's mesh lies below <paramref name="target"/>'s ground plane.</summary>
public sealed class Effect_DissolvePosition(SceneObject target) : Component
{
    private Material _selfMaterial = null!;

    protected override void OnStarted() => _selfMaterial = Object.Get<Renderer>().Material;

    protected override void OnFrame()
    {
        var toTarget = Matrix4x4.CreateTranslation(-target.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(target.Rotation));
        _selfMaterial.SetMatrix(MaterialProperty.DissolveSpace, toTarget);
    }
}

namespace Vantorel.Content;

/// <summary>Turns a hero's face part of the way to the battle's camera, which from its height would see little but hats.</summary>
internal sealed class Glance(HeroView view, SceneObject head) : Component
{
    private const float SidewaysDegrees = 52;
    private const float UpwardsDegrees = 26;

    protected override void OnLateFrame()
    {
        if (view.Model == null || Camera.Main is not { } camera) return;

        // Both angles fade as the hero turns its back, so that the head never snaps from one shoulder to the other.
        var toEye = Vector3.Transform(-camera.Object.Forward, Quaternion.Inverse(head.Parent!.Rotation));
        var share = MathF.Min(1 + toEye.Z, 1);
        head.LocalRotation = Rotations.Euler(-UpwardsDegrees * toEye.Y * share, SidewaysDegrees * toEye.X * share, 0);
    }
}

namespace Vantorel.Engine;

/// <summary>Gives its object the main camera's rotation, so that quads and text on it face the player.</summary>
public sealed class Billboard : Component
{
    protected internal override void OnLateFrame()
    {
        if (Camera.Main is { } camera) Object.Rotation = camera.Object.Rotation;
    }
}

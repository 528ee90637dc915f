namespace Vantorel.Runtime.FX;

/// <summary>Turns its object about the vertical as the mouse moves sideways, for looking round a piece of art.</summary>
public sealed class CamRotate : Component
{
    private const float DegreesPerPixel = 0.1f;

    private float _lastX;

    protected override void OnEnabled() => _lastX = Pointer.Position.X;

    protected override void OnFrame()
    {
        var y = (Pointer.Position.X - _lastX) * DegreesPerPixel;
        _lastX = Pointer.Position.X;
        if (Log.Filter <= LogSeverity.Info) Log.Info($"0:{y}");
        Object.Rotation = Rotations.Around(Vector3.UnitY, y) * Object.Rotation;
    }
}

namespace Vantorel.Runtime.FX;

/// <summary>Pins or orients a part of an effect, whatever the thing that it hangs on does.</summary>
public sealed class EffectPointController : Component
{
    private SceneObject? _camera;

    /// <summary>The object whose position is copied.</summary>
    public SceneObject? PositionConstrain { get; init; }

    /// <summary>Whether the own height stays when the position is copied.</summary>
    public bool UpdateHeight { get; init; }

    public bool RotationIdentity { get; init; }

    /// <summary>Whether the rotation of <see cref="PositionConstrain"/> is copied too.</summary>
    public bool RotationLink { get; init; }

    /// <summary>Whether it turns about the vertical to face the camera.</summary>
    public bool CameraViewHorLock { get; init; }

    public bool WorldViewLock { get; init; }

    public Vector3 WorldViewLockPosition { get; init; } = new(0, 0, 10000);

    public bool HeightLock { get; init; }

    public float HeightLockPosition { get; init; }

    protected override void OnCreated()
    {
        Enabled = PositionConstrain != null || RotationIdentity || RotationLink || CameraViewHorLock || WorldViewLock || HeightLock;
        if (!Enabled) Log.Warning("EffectPointController is not used");
    }

    protected override void OnStarted()
    {
        _camera = Camera.Main?.Object;
        if (_camera == null) Log.Warning("Main camera not found");
    }

    protected override void OnFrame()
    {
        if (WorldViewLock) Object.LookAt(WorldViewLockPosition);
    }

    // A later rule overrides an earlier one.
    protected override void OnLateFrame()
    {
        if (CameraViewHorLock && _camera != null) Object.LookAt(_camera.Position with { Y = Object.Position.Y });

        if (PositionConstrain?.Position is { } position && !float.IsNaN(position.X) && !float.IsNaN(position.Y) && !float.IsNaN(position.Z))
        {
            Object.Position = UpdateHeight ? position with { Y = Object.Position.Y } : position;
        }

        if (PositionConstrain != null && RotationLink) Object.Rotation = PositionConstrain.Rotation;
        else if (RotationIdentity) Object.LocalRotation = Quaternion.Identity;

        if (HeightLock) Object.Position = Object.Position with { Y = HeightLockPosition };
    }
}

namespace Vantorel.Content;

/// <summary>Does something once, that long after its object came to life.</summary>
internal sealed class Alarm(float seconds, Action ring) : Component
{
    private double _due;

    protected override void OnCreated() => _due = Time.Now + seconds;

    protected override void OnFrame()
    {
        if (Time.Now < _due) return;
        Enabled = false;
        ring();
    }
}

/// <summary>Poses its object by the progress, from 0 to 1, of the time since it came to life.</summary>
internal sealed class Motion(float seconds, Action<SceneObject, float> pose) : Component
{
    private double _start;

    protected override void OnCreated()
    {
        _start = Time.Now;
        pose(Object, 0);
    }

    protected override void OnFrame()
    {
        var progress = MathF.Min(1, (float)(Time.Now - _start) / seconds);
        pose(Object, progress);
        Enabled = progress < 1;
    }
}

/// <summary>Turns its object about its own vertical.</summary>
internal sealed class FixedSpin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalRotation *= Rotations.Around(Vector3.UnitY, degreesPerSecond * Time.Delta);
}

/// <summary>Slides its object along the line of sight, which changes what hides it but hardly where it is seen.</summary>
internal sealed class TowardsPlayer(float distance) : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var place = Object.Parent!.Position;
        Object.Position = place + Vector3.Normalize(camera.Object.Position - place) * distance;
    }
}

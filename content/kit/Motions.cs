namespace Vantorel.Content;

/// <summary>Turns a widget without end; positive is anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Object.LocalRotation = Rotations.Euler(0, 0, (float)(Time.Now * degreesPerSecond % 360));
}

/// <summary>Lets a widget swell and shrink, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.05f, float seconds = 1.2f) : Component
{
    protected override void OnFrame() => Object.LocalScale = new Vector3(1 + amount * (float)Math.Sin(Time.Now / seconds * Math.Tau));
}

/// <summary>Lets a widget float up and down.</summary>
public sealed class Bob(float height = 8, float seconds = 2.4f) : UiComponent
{
    private float _lift;

    protected override void OnFrame()
    {
        var lift = height * (float)Math.Sin(Time.Now / seconds * Math.Tau);
        Rect.AnchoredPosition += new Vector2(0, lift - _lift);
        _lift = lift;
    }
}

/// <summary>Lets the light on an image rise and fall, through the brightness of its material.</summary>
public sealed class Shimmer(Exposed<float> brightness) : Component
{
    protected override void OnFrame() => brightness.Value = 0.94f + 0.06f * (float)Math.Sin(Time.Now / 1.2 * Math.Tau);
}

namespace Vantorel.Client;

/// <summary>Tells when the screen is turned from one landscape orientation to the other.</summary>
public sealed class OrientationHelper : IFixedTickable, IDisposable
{
    private readonly ReactiveProperty<ScreenOrientation> _orientation = new(IDevice.Current.Orientation);

    /// <summary>Gives a new subscriber the current value at once.</summary>
    public ReadOnlyReactiveProperty<ScreenOrientation> OrientationChanged => _orientation;

    public void FixedTick()
    {
        var orientation = IDevice.Current.Orientation;
        if (orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight) _orientation.Value = orientation;
    }

    public void Dispose() => _orientation.Dispose();
}

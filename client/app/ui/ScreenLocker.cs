namespace Vantorel.Client;

/// <summary>An overlay with a spinner that keeps the pointer off the screen while a request waits for its answer.</summary>
public sealed class ScreenLocker : BehaviourSingleton<ScreenLocker>, IScreenLocker
{
    private const float FadeSeconds = 0.25f;

    private Tween? _tween;
    private float _angle;
    private ScreenLockerRegion _lockedRegions;

    public required SceneObject Spinner { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public required float Speed { get; init; }

    /// <summary>Shown, or fading in.</summary>
    public bool IsShown { get; private set; }

    private UiGroup Group => Object.Get<UiGroup>();

    public void Lock(ScreenLockerRegion region)
    {
        _lockedRegions |= region;
        if (_lockedRegions != ScreenLockerRegion.None) Show();
    }

    public void Unlock(ScreenLockerRegion region)
    {
        _lockedRegions &= ~region;
        if (_lockedRegions == ScreenLockerRegion.None) Hide();
    }

    /// <summary>For when no answer will come any more.</summary>
    public void UnlockAll() => Unlock(_lockedRegions);

    /// <summary>Locks no region: the next unlock that leaves none locked hides the overlay again.</summary>
    public void Show()
    {
        if (IsShown) return;
        IsShown = true;

        // At once, so that a second click cannot slip through before the fade begins.
        Object.Active = true;
        FadeTo(1);
    }

    public void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        FadeTo(0).OnComplete(() => Object.Active = false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Object.KeepAcrossScenes();
        Group.Alpha = 0;
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        _angle = (_angle + Speed * Time.Delta) % 360;
        Spinner.LocalRotation = Rotations.Around(Vector3.UnitZ, -_angle);
    }

    private Tween FadeTo(float alpha)
    {
        _tween?.Kill();
        return _tween = Tween.To(() => Group.Alpha, value => Group.Alpha = value, alpha, FadeSeconds).SetLink(Object);
    }
}

namespace Vantorel.Client;

/// <summary>A piece of the top bar that fades in and out. It starts shown.</summary>
public abstract class FadingBlock : Component
{
    private const float FadeSeconds = 0.25f;

    private Tween? _tween;
    private bool _shown = true;

    public required UiGroup Group { get; init; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        if (_shown == shown) return;
        _shown = shown;
        _tween?.Kill();
        Group.Object.Active = true;
        _tween = TweenUtility.DoFloat(() => Group.Alpha, alpha => Group.Alpha = alpha, () => shown ? 1 : 0, FadeSeconds)
            .SetLink(Object).OnComplete(() => Group.Object.Active = shown);
    }
}

namespace Vantorel.Engine;

/// <summary>A tween that a template sets up, for a view to rewind and play. <paramref name="apply"/> gets the eased progress.</summary>
public sealed class TweenAnimation(float seconds, Action<float> apply, Ease ease = Ease.OutQuad) : Component
{
    private Tween Tween => field ??= Tween.Progress(seconds, apply).SetEase(ease).SetAutoKill(false).SetLink(Object).Pause();

    /// <summary>Goes on from where the animation stands.</summary>
    public void Play() => Tween.Play();

    /// <summary>Shows the start, and waits there.</summary>
    public void Rewind()
    {
        Tween.Rewind();
        apply(0);
    }
}

namespace Vantorel.Client;

/// <summary>Lets a window of the tutorial appear, through the tween animations on its object.</summary>
public sealed class DialogVisualAnimation : Component
{
    private const float HiddenScale = 0.5f;

    private TweenAnimation[] Animations => field ??= [.. Object.Components.ToArray().OfType<TweenAnimation>()];

    public void ResetTweens()
    {
        foreach (var animation in Animations) animation.Rewind();
        (Object.Get<UiGroup>().Alpha, Object.LocalScale) = (0, new Vector3(HiddenScale));
    }

    public void Play()
    {
        foreach (var animation in Animations) animation.Play();
    }

    protected override void OnCreated() => ResetTweens();
}

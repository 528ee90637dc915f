namespace Vantorel.Client;

/// <summary>The cracked look of a cell, which is also the one that falls.</summary>
public sealed class HexBrokenView : Component
{
    private HexCrackFx? _fx;
    private Tween? _afterClip;

    public required SceneObject FallingRoot { get; init; }
    public required HexBrokenAnimatorWrapper Wrapper { get; init; }
    public bool IsReturnToIdleState { get; init; }

    public void Initialize(HexRef hexRef, Template<HexCrackFx> template)
    {
        _fx = template.Instantiate(Object);
        if (hexRef.BrokenHexFxSettings is { Mesh: not null } or { Tex: not null }) _fx.SetCrackVisual(hexRef.BrokenHexFxSettings);
    }

    /// <summary>Gives the clip's length.</summary>
    public float PlayBrokenAnimation()
    {
        _fx?.Object.Active = true;
        _fx?.Play();
        var duration = Wrapper.PlayBroken();
        if (IsReturnToIdleState) After(duration, Wrapper.PlayIdle);
        return duration;
    }

    /// <inheritdoc cref="PlayBrokenAnimation"/>
    public float PlayFallenAnimation()
    {
        _fx?.Stop();
        _fx?.Object.Active = false;
        var duration = Wrapper.PlayFall();
        After(duration, () => Object.Active = false);
        return duration;
    }

    // A new clip takes the place of the last one's ending, which would otherwise stop a fall half-way.
    private void After(float seconds, Action action)
    {
        _afterClip?.Kill();
        _afterClip = TweenUtility.DelayedCall(seconds, action).SetLink(Object);
    }
}

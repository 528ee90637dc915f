namespace Vantorel.Client;

/// <summary>How far one reveal has come.</summary>
internal sealed class VRewardDataContext(List<VRewardData> rewards)
{
    public AnimCtxData Anim { get; set; } = new();

    public List<VRewardData> Rewards => rewards;

    /// <summary>-1 while the box itself opens.</summary>
    public int ProcessingIdx { get; set; } = -1;
}

/// <summary>The timers of one step of a reveal; each is due when it passes 1.</summary>
internal sealed class AnimCtxData
{
    public float Time { get; set; }

    public float InterfaceDelay { get; set; }

    public bool IsShownInterface { get; set; }

    public bool IsAnimationStarted { get; set; }
}

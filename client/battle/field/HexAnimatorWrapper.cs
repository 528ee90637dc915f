namespace Vantorel.Client;

/// <summary>Plays a cell's clips; each call but the idle one gives the clip's length.</summary>
public abstract class HexAnimatorWrapper : AnimatorWrapper
{
    public const string BrokenKey = "broken";
    public const string FallKey = "fall";

    public void PlayIdle() => CrossFade(IdleHash, 0);

    public float PlayBroken() => Begin(BrokenKey);

    public float PlayFall() => Begin(FallKey);
}

/// <summary>The animator of a cell's cracked look.</summary>
public sealed class HexBrokenAnimatorWrapper(FXController? fxController = null) : HexAnimatorWrapper
{
    public override FXController? FxController => fxController;
}

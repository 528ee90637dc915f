/*
 * Starts the spider's clips and drops its puffs as separate effects that clean themselves up.
 * MorkusSpiderMineView calls it and decides when each clip and puff begins.
 */
using static Vantorel.Runtime.FX.Generated.VFXMorkusL2AnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views;

/// <summary>The spider's animations, and the puffs with which it lands.</summary>
public sealed class MorkusSpiderAnimatorWrapper : CellItemAnimatorWrapper
{
    public const string JumpKey = "jump";
    public const string RocketFallKey = "rocket_fall";
    public const string LandingKey = "landing";

    private const float FxSeconds = 5;

    public required FXAsset JumpFxAsset { get; init; }

    public required FXAsset LandingFxAsset { get; init; }

    public void PlayRocketFall() => Begin(RocketFallKey);

    public void PlayLanding()
    {
        Restart(LandingKey);
        Spawn(LandingFxAsset);
    }

    /// <summary>
    /// The returned number goes to the view's jump movement. The puff is not started here: the view
    /// passes PlayJumpFx to that movement as a callback.
    /// </summary>
    public float PlayJump() => Restart(JumpKey);

    public void PlayJumpFx() => Spawn(JumpFxAsset);

    protected override GameTask PlayFXSpell(FxEventData? data) =>
        Object.Get<MorkusSpiderFxController>().PlayFx(VFXMorkusL2AnimState.spell, data);

    /// <summary>
    /// The puff is removed after FxSeconds whether or not it has finished, so a longer effect would
    /// be cut off.
    /// </summary>
    private void Spawn(FXAsset asset) => asset.SpawnFX(Object, Object).Object.Destroy(FxSeconds);
}

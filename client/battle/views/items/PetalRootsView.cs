/*
 * Shows the roots with a spawn animation and removes them by lowering the object.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalN1AnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views;

/// <summary>Petal's roots, which grow out of the ground and sink back into it.</summary>
public sealed class PetalRootsView : CellItemView<PetalRootsAnimatorWrapper>
{
    private const float SunkHeight = -2;

    public override void PlayShowAndEnable()
    {
        base.PlayShowAndEnable();
        AnimatorWrapper.PlaySpawn();
        // Switched on after PlaySpawn, so that the spawn animation has been started when the roots
        // appear.
        foreach (var renderer in Renderers) renderer.Enabled = true;
    }

    public override GameTask PlayExpireAnimation()
    {
        Object.TweenHeight(SunkHeight, ExpireDuration).OnComplete(PlayDestroySound).OnComplete(() => Object.Destroy());
        // Returned at once, so the replay does not wait while the roots sink.
        return GameTask.Completed;
    }
}

/// <summary>The roots' animations.</summary>
public sealed class PetalRootsAnimatorWrapper : CellItemAnimatorWrapper
{
    /// <summary>
    /// The spell hook plays the spawn state for this model.
    /// </summary>
    protected override GameTask PlayFXSpell(FxEventData? data) =>
        Object.Get<PetalRootsFxController>().PlayFX(VFXPetalN1AnimState.spawn, data);
}

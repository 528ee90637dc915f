/*
 * Plays the tree's spell clip and effect for each action, through the wrapper that the view
 * drives.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalULTAnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views;

/// <summary>Petal's tree, which casts on each of its turns.</summary>
public sealed class PetalTreeView : CellItemView<PetalTreeAnimatorWrapper>
{
    /// <summary>
    /// The cast gives null for any other payload, though CellItemViewHandler sends this event only
    /// with ActionData.
    /// </summary>
    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction) =>
        AnimatorWrapper.PlaySpell(viewEvent.CustomData as ActionData);
}

/// <summary>The tree's animations.</summary>
public sealed class PetalTreeAnimatorWrapper : CellItemAnimatorWrapper
{
    protected override GameTask PlayFXSpell(FxEventData? data) =>
        Object.Get<PetalTreeFxController>().PlayFX(VFXPetalULTAnimState.spell, data);
}

/*
 * Plays the flower's opening clip with its effect whenever an action of the item is played. The
 * view passes the event's data to its animator wrapper, which pairs clip and effect.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalL1AnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views;

/// <summary>Petal's flower, which opens on each of its turns.</summary>
public sealed class PetalFlowerView : CellItemView<PetalFlowerAnimatorWrapper>
{
    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction) =>
        AnimatorWrapper.PlayOpenSpell(viewEvent.CustomData as ActionData);
}

/// <summary>The flower's animations.</summary>
public sealed class PetalFlowerAnimatorWrapper : CellItemAnimatorWrapper
{
    public const string OpenKey = "open";

    public GameTask PlayOpenSpell(ActionData? actionData) => PlayWithFx(OpenKey, PlayFXSpell, actionData);

    /// <summary>
    /// The base class's spell hook plays the open state here, to match the clip.
    /// </summary>
    protected override GameTask PlayFXSpell(FxEventData? data) =>
        Object.Get<PetalFlowersFxController>().PlayFX(VFXPetalL1AnimState.open, data);
}

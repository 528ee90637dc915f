namespace Vantorel.Runtime.Battle.Views;

/// <summary>An item whose turn is one effect on its cell.</summary>
public abstract class CellItemSpellView : CellItemView
{
    public required SimpleFxSettings SpellFxSettings { get; init; }

    public IReadOnlyList<BaseEventFXSettings> SpellEventFxSettings { get; init; } = [];

    public override IReadOnlyList<BaseEventFXSettings> CellItemEventFxSettings => SpellEventFxSettings;

    /// <summary>Starts the item's own clip of its turn, if its model has one, with the effect.</summary>
    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        PlayClip(CellItemAnimatorWrapper.SpellKey);
        return Burst(viewEvent, reaction);
    }

    private GameTask Burst(ViewEvent viewEvent, Func<GameTask>? reaction) => GameTask.WhenAll(
        FXControlHelper.PlayFxLogic((HexUnderCellItem, HexUnderCellItem), SpellFxSettings),
        base.PlayTurnEvent(viewEvent, reaction),
        Wait.Seconds(SpellFxSettings.LifetimeTime));
}

namespace Vantorel.Runtime.Battle.Views;

/// <summary>A view that hands the battle it stands in to its effect controller.</summary>
public interface IGameDataView
{
    FieldNavigation FieldNavigation { get; }

    Selectors Selectors { get; }

    BattleVisualState BattleVisualState { get; }
}

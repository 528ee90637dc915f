namespace Vantorel.Runtime.Battle.Views;

/// <summary>A handler that shows, after a delay in seconds, what one event of its own action did.</summary>
public interface IPlayHeroReaction
{
    GameTask PlayEventReaction(float delay, FXControlHelper.FxAffectedInfo info);
}

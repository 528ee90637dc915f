namespace Vantorel.Client;

/// <summary>A state of the turn planning.</summary>
public abstract class BaseVisualState;

/// <summary>No hero is selected.</summary>
public sealed class DefaultVisualState : BaseVisualState;

/// <summary>A planning state that belongs to one of the player's heroes.</summary>
public interface IHeroState
{
    HeroModelViewHandler HeroMV { get; }
}

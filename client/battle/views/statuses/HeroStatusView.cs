/*
 * Gives status looks their shared data and default behaviour, which subclasses override for spawn,
 * turn and removal. Initialize must run before any of these, since the properties it fills are
 * null until then.
 */
namespace Vantorel.Runtime.Battle.Views.HeroStatuses.Base;

/// <summary>The look of one status on a hero.</summary>
public abstract class HeroStatusView(HeroStatusType type) : Component
{
    public HeroStatusType Type => type;

    /// <summary>How long each kind of reaction waits on the status's turns.</summary>
    public IReadOnlyList<BaseEventFXSettings> HeroStatusEventFxSettings { get; init; } = [];

    protected HeroStatus Model { get; private set; } = null!;

    protected BattleVisualState BattleVisualState { get; private set; } = null!;

    protected HeroViewHandler OwnerHeroHandler { get; private set; } = null!;

    /// <summary>
    /// Needs the owner's view to exist already; it is read anew on each use.
    /// </summary>
    protected SceneObject OwnerHeroViewGO => OwnerHeroHandler.View!.Object;

    public void Initialize(HeroStatus model, BattleVisualState battleVisualState, HeroViewHandler ownerHeroHandler) =>
        (Model, BattleVisualState, OwnerHeroHandler) = (model, battleVisualState, ownerHeroHandler);

    public virtual void PlaySpawn() { }

    /// <summary>
    /// By default a turn is nothing but its reactions, and a null callback completes at once.
    /// </summary>
    public virtual GameTask PlayTurn(Func<GameTask>? eventReaction) => eventReaction?.Invoke() ?? GameTask.Completed;

    public virtual GameTask PlayDestroy()
    {
        Object.Destroy();
        return GameTask.Completed;
    }
}

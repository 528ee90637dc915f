/*
 * Joins the two halves of a hero's plan, reading the move and ability states from the handler on
 * each use, so both must be assigned there before the plan is used.
 */
namespace Vantorel.Client;

/// <summary>A hero is selected, and no target is being chosen.</summary>
public sealed class SelectingHeroVisualState(HeroModelViewHandler heroMV) : BaseVisualState, IHeroState
{
    public HeroModelViewHandler HeroMV => heroMV;

    public SelectingPosVisualState PosState => heroMV.Handler.SelectingPosState!;

    public SelectingAbilityVisualState AbilityState => heroMV.Handler.SelectingAbilityState!;

    public bool IsAllSet => PosState.TargetPosIsSet && AbilityState.TargetPosIsSet;

    public void Reset()
    {
        PosState.Reset();
        AbilityState.Reset();
    }
}

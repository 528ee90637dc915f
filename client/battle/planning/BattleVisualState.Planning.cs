/*
 * Runs the player's planning from selection to the confirmed turn. Each own hero has three state
 * objects, and selecting swaps SelectedState between them while their targets stay put. Every
 * change of state ends in UpdateStateCellsVisual, which redraws the field from the selected hero's
 * ability and the planned paths of all own living heroes. SetTurnInitial opens a round by wiping
 * the plans; ConfirmHeroesActions or DropUnconfirmedTurn locks it, and a locked turn takes no new
 * move or ability choice.
 */
namespace Vantorel.Client;

// Targets belong to their hero's states, and so outlast a change of selection until the round ends.
public sealed partial class BattleVisualState
{
    private static readonly DefaultVisualState Default = new();

    /// <summary>
    /// Set by confirming or by dropping the turn, and cleared by SetTurnInitial.
    /// </summary>
    private bool _isPreparingConfirmed;

    /// <summary>Null while an enemy is selected, which counts as no selection.</summary>
    public BaseVisualState? SelectedState { get; private set; } = Default;

    /// <summary>The turn is confirmed, and another person is still planning. A bot never keeps the player waiting.</summary>
    public bool IsAwaitingOpponent =>
        _isPreparingConfirmed && BattleInfo is { CurrentBattlePhase: BattlePhase.MakingPlayerTurnDecisions, Opponent.IsBot: false };

    /// <summary>
    /// The same hero is found whichever of its three states is selected. Null for the default state
    /// and while an enemy is selected.
    /// </summary>
    private SelectingHeroVisualState? SelectedHero => (SelectedState as IHeroState)?.HeroMV.Handler.SelectingState;

    /// <summary>Of the own living heroes.</summary>
    private IEnumerable<SelectingHeroVisualState> Plans =>
        _aliveHeroes.Values.Select(hero => hero.Handler.SelectingState).OfType<SelectingHeroVisualState>();

    private ConfirmTurnButton ConfirmButton => battleHud.SpellsPanel.ConfirmButton;

    public void SetTurnInitial()
    {
        _isPreparingConfirmed = false;
        foreach (var plan in Plans) plan.Reset();
        if (_aliveHeroes.Count > 0) SetStateToDefault();
        ConfirmButton.SetOnStartPlanning();
    }

    public void SetStateToDefault()
    {
        SelectedState = Default;
        battleHud.SpellsPanel.ClearAndDisable();
        battleHud.HeroesPanel.DeselectAllHeroes();
        TutorialContext.Battle?.SelectedHeroIdx = -1;
        SetTargetHeroVisualAndOtherToDefault(HeroViewState.Default, hero: null);
        UpdateStateCellsVisual();
    }

    /// <summary>With <paramref name="canDefault"/>, choosing the selected hero again deselects it.</summary>
    public void SetStateToSelectingHero(ushort heroId, bool canDefault)
    {
        // An id that is unknown or already dead also ends in the default state. An enemy has no
        // planning states, so SelectedHero is null for it and choosing it twice does not deselect
        // it.
        if (!_aliveHeroes.TryGetValue(heroId, out var hero) || (canDefault && SelectedHero?.HeroMV == hero))
        {
            SetStateToDefault();
            return;
        }

        SelectedState = hero.Handler.SelectingState;
        battleHud.SpellsPanel.SetHero(hero);
        battleHud.SpellsPanel.MoveButtonView.LongPressButton.ForcePress();
        SetTargetHeroVisualAndOtherToDefault(HeroViewState.Selecting, hero);
        UpdateStateCellsVisual();
    }

    public void SetStateToSelectPos()
    {
        if (_isPreparingConfirmed || SelectedHero is not { } plan) return;

        SelectedState = plan.PosState;
        UpdateStateCellsVisual();
    }

    public void SetStateToSelectAbility(Ability ability)
    {
        if (_isPreparingConfirmed || SelectedHero is not { HeroMV: var hero } plan) return;

        SelectedState = plan.AbilityState;
        // The ability must be in place before the redraw, which reads it to find the cells and,
        // for one that aims itself, sets the target too.
        plan.AbilityState.SetAbility(ability);
        if (!ability.IsInstantCallback)
        {
            UpdateStateCellsVisual();

            // An ability that aims itself may have been the last thing to plan.
            UpdateIsOnFullPlanning();
            return;
        }

        // An instant ability goes to the server now, aimed at the hero's own cell, instead of
        // waiting for the confirmation. It is given no target here, so WriteTurn does not send it
        // a second time.
        backendCore.BattleSender()?.ObtainCallServerAbilityTo(hero.Model.EssenceId, ability.EssenceId, hero.Model.Position);
        hero.Handler.PlayInstantAbility(ability);
        SetStateToSelectingHero(hero.Model.EssenceId, canDefault: false);
    }

    public void UpdateIsOnFullPlanning()
    {
        // With no own hero alive there is nothing left to plan, and All is true for an empty
        // sequence.
        if (Plans.All(plan => plan.IsAllSet)) ConfirmButton.SetOnFullPlanning();
    }

    public void ConfirmHeroesActions()
    {
        // Keeps a turn from being written twice. The plans themselves are not reset here, so paths
        // and ghosts stay on the field after confirming.
        if (_isPreparingConfirmed) return;

        ConfirmButton.SetOnConfirmed();
        if (backendCore.BattleSender() is { } sender) WriteTurn(sender);
        _isPreparingConfirmed = true;
        SetStateToDefault();
    }

    /// <summary>Locks a turn whose time has run out. The server never heard of its plans, so they are wiped off the field.</summary>
    public void DropUnconfirmedTurn()
    {
        // A confirmed turn keeps its plans, because the server has been sent them.
        if (_isPreparingConfirmed) return;

        _isPreparingConfirmed = true;
        ConfirmButton.SetOnConfirmed();
        foreach (var plan in Plans) plan.Reset();
    }

    public void HideHeroesSpectres()
    {
        foreach (var plan in Plans) plan.PosState.HideGhost();
    }

    public void SetTargetHeroVisualAndOtherToDefault(HeroViewState state, HeroModelViewHandler? hero)
    {
        // A null hero matches none of the list, which puts all own living heroes back to default.
        // Enemies are not touched.
        foreach (var each in MyAliveHeroes) each.Handler.SetViewState(each == hero ? state : HeroViewState.Default);
    }

    public void UpdateStateCellsVisual()
    {
        // The spread copies the chosen area before the aiming state is asked for its cells, since
        // that request can replace the area.
        List<CellVisualInfo> cells = [.. SelectedHero?.AbilityState.AbilityCellVisualInfo ?? []];
        if (SelectedState is SelectingAbilityVisualState aiming) cells.AddRange(aiming.GetAvailableCellVisuals(fieldNavigation.FieldModel));
        if (SelectedState is SelectingPosVisualState moving) cells.AddRange(moving.GetAvailableCellVisuals(fieldNavigation.FieldModel));
        // Paths of all own living heroes are drawn whoever is selected; ability areas are drawn
        // for the selected hero alone.
        cells.AddRange(Plans.SelectMany(plan => plan.PosState.MoveCellVisualInfo));
        fieldNavigation.UpdateVisualCells(cells);
    }

    private void WriteTurn(GameDataCreator sender)
    {
        foreach (var plan in Plans)
        {
            var heroId = plan.HeroMV.Model.EssenceId;
            // Each half of a plan is optional: a hero with a move and no target for its ability
            // sends just the move, and one with neither sends nothing.
            if (plan.PosState.TargetPosIsSet) sender.ObtainCallServerMoveTo(heroId, plan.PosState.TargetPos);
            if (plan.AbilityState is { TargetPosIsSet: true, Ability: { } ability })
                sender.ObtainCallServerAbilityTo(heroId, ability.EssenceId, plan.AbilityState.TargetPos);
        }

        // Comes after the orders, so that the phase is not confirmed ahead of them.
        sender.ObtainCallServerConfirmPreparingPhase();
    }
}

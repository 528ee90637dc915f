/*
 * Binds a fixed set of buttons to whichever hero is selected. Initialize runs first, since it
 * supplies the press duration and the configs that tooltips read. SetHero then drops the previous
 * hero's bindings, hands out buttons to the new abilities and restores the mark of a choice
 * already made. Presses go to the shared planning state, and the marks are read back from the
 * selected hero's own selecting state, so the panel stores no choice itself.
 */
namespace Vantorel.Client;

/// <summary>The selected hero's move and abilities, and the button that confirms the turn. The planning state holds the choices.</summary>
public sealed class SpellsPanel : HudPanel<SpellsPanelController>
{
    /// <summary>
    /// Bound to the current hero and emptied on each change of hero, unlike the other set, which
    /// lasts until Dispose.
    /// </summary>
    private readonly CompositeDisposable _spellSubscriptions = [];
    private readonly CompositeDisposable _otherSubscriptions = [];
    private readonly Dictionary<ushort, SpellHudView> _activeSpells = [];
    private HeroModelViewHandler? _selectedHero;
    private Data _data = null!;
    /// <summary>
    /// The next free soft and hard buttons while a hero's abilities are being handed out.
    /// </summary>
    private int _softIndex;
    private int _hardIndex;

    /// <summary>N1, N2 and Ult.</summary>
    public required IReadOnlyList<SpellHudView> HardSpells { get; init; }

    /// <summary>L1 and L2.</summary>
    public required IReadOnlyList<SpellHudView> SoftSpells { get; init; }

    public required ConfirmTurnButton ConfirmButton { get; init; }

    public required SpellMoveButton MoveButtonView { get; init; }

    public required SceneObject SpellsGroup { get; init; }

    public void Initialize(Data data)
    {
        _data = data;
        foreach (var spell in HardSpells.Concat(SoftSpells)) spell.LongPressButton.Init(data.LongPressDuration);
        MoveButtonView.LongPressButton.Init(data.LongPressDuration);
        ConfirmButton.Init(data.LongPressDuration);
        _otherSubscriptions.Add(ConfirmButton.LongPressButton.OnLongPress.Subscribe(_ => Confirm()));
        if (TutorialContext.Battle is { } tutorial)
            (tutorial.EndTurnBlock, tutorial.MoveBlock) = (ConfirmButton.Object, MoveButtonView.Object);
    }

    public void SetHero(HeroModelViewHandler hero)
    {
        Log.Info($"Set spells to {hero.Model.Id}. OwnerPeerId: {hero.Model.OwnerPeerId}");
        // The same hero is not rebuilt. ClearAndDisable forgets the hero, so setting it again
        // after that does a full rebuild.
        if (hero == _selectedHero) return;
        _selectedHero = hero;
        ClearActiveSpells();
        foreach (var ability in hero.Model.Abilities) AddActiveSpell(hero.Model, ability);
        AddMove(hero.Model);
        // Must follow AddActiveSpell, which sets the dimming from the lock alone and would
        // otherwise undo this.
        if (hero.Model.HasStatus(HeroStatusType.HeavySilence))
        {
            foreach (var spell in HardSpells) spell.SetEnabled(false);
        }

        SetButtonsActive(true);
        var assets = hero.Handler.HeroAssetsData;
        (HardSpells[0].Icon, HardSpells[1].Icon, HardSpells[2].Icon) = (assets.IconN1, assets.IconN2, assets.IconUlt);
        (SoftSpells[0].Icon, SoftSpells[1].Icon) = (assets.IconL1, assets.IconL2);
        DeselectAllAbilities();
        // Brings back the mark only for an ability that already has a target, so a half-made
        // choice is not shown when the hero is selected.
        SelectCurrentSpell(forced: false);
    }

    public void ClearAndDisable()
    {
        _selectedHero = null;
        ClearActiveSpells();
        SetButtonsActive(false);
    }

    /// <summary>
    /// Resets the indices together with the bindings: without that the next hero would run past the
    /// button lists, and old presses would still act for the previous hero.
    /// </summary>
    public void ClearActiveSpells()
    {
        _softIndex = _hardIndex = 0;
        _activeSpells.Clear();
        _spellSubscriptions.Clear();
    }

    public void SetButtonsActive(bool isActive) => SpellsGroup.Active = MoveButtonView.Object.Active = isActive;

    public void DeselectAllAbilities()
    {
        MoveButtonView.SetSelected(false);
        foreach (var spell in _activeSpells.Values) spell.SetSelected(false);
    }

    /// <summary>Marks the hero's chosen ability; unless <paramref name="forced"/>, only once it has a target.</summary>
    public void SelectCurrentSpell(bool forced)
    {
        // The chosen ability must belong to the bound hero, since a missing id throws here.
        if (_selectedHero?.Handler.SelectingAbilityState is { Ability: { } ability } state && (forced || state.TargetPosIsSet))
            _activeSpells[ability.EssenceId].SetSelected(true);
    }

    /// <summary>
    /// Does nothing for an ability that has no button now, such as one of another hero. An ability
    /// with no maximum cooldown stays pressable; with a maximum of 3, a value of 1 blocks it and 0
    /// frees it.
    /// </summary>
    public void UpdateCooldown(Ability ability, int value) => _activeSpells.GetValueOrDefault(ability.EssenceId)?
        .Initialize(ability.Id, canUse: ability.MaxCooldown <= 0 || value <= 0, value, ability.MaxCooldown);

    public void Confirm()
    {
        Controller.Confirm();
        TutorialContext.Battle?.IsEndTurnClicked = true;
    }

    public override void Dispose()
    {
        _spellSubscriptions.Dispose();
        _otherSubscriptions.Dispose();
    }

    protected override void OnStarted() => ClearAndDisable();

    private void AddActiveSpell(Hero hero, Ability ability)
    {
        // Buttons go out in the order of the hero's abilities, while SetHero assigns icons by
        // position. The first hard ability therefore has to be N1, the second N2 and the third
        // Ult, and the soft ones L1 then L2.
        var spell = ability.IsSoft ? SoftSpells[_softIndex++] : HardSpells[_hardIndex++];
        if (spell == SoftSpells[0]) TutorialContext.Battle?.L1SpellHudView = spell.Object;
        if (spell == HardSpells[1]) TutorialContext.Battle?.N2SpellHudView = spell.Object;

        spell.Initialize(ability.Id, ability.CanUse(), ability.CurrentCooldown, ability.MaxCooldown);
        spell.SetEnabled(!ability.IsLocked);
        _spellSubscriptions.Add(spell.LongPressButton.OnPress.Subscribe(_ => ChooseAbility(hero, ability)));
        _spellSubscriptions.Add(spell.LongPressButton.OnLongPress.Subscribe(_ => ShowTooltip(hero, ability)));
        _activeSpells[ability.EssenceId] = spell;
    }

    private void ChooseAbility(Hero hero, Ability ability)
    {
        Log.Info($"Hero {hero.Id}; {ability.Id} clicked");
        if (ability.IsLocked) return;
        Controller.BattleVisualState.SetStateToSelectAbility(ability);
        TutorialContext.Battle?.IsSelectedSpell = true;
        // Instant abilities leave the existing marks as they are.
        if (ability.IsInstantCallback) return;
        DeselectAllAbilities();
        // Forced, because an ability that was only just chosen may have no target yet.
        SelectCurrentSpell(forced: true);
    }

    private void ShowTooltip(Hero hero, Ability ability)
    {
        Log.Info($"Hero {hero.Id}; {ability.Id} long pressed");
        var config = _data.Heroes[hero.Id].Levels[hero.Level]!.Abilities[ability.Type];
        Controller.TooltipPanel.SetAndShowAbilityTooltip(hero.Id, config, TooltipAnchor.CenteredBottom, Vector2.Zero);
        TutorialContext.Battle?.IsOpenedTooltip = true;
    }

    private void AddMove(Hero hero)
    {
        // Worked out once per hero selection; the press handler keeps this value.
        var canMove = !hero.HasStatus(HeroStatusType.Stun) && !hero.HasStatus(HeroStatusType.Root);
        MoveButtonView.SetEnabled(canMove);
        _spellSubscriptions.Add(MoveButtonView.LongPressButton.OnPress.Subscribe(_ => ChooseMove(hero, canMove)));
    }

    private void ChooseMove(Hero hero, bool canMove)
    {
        Log.Info($"Hero {hero.Id}; moving clicked");
        if (!canMove) return;
        Controller.BattleVisualState.SetStateToSelectPos();
        DeselectAllAbilities();
        // An ability that already has a target stays marked beside the move button, so both parts
        // of the plan remain visible.
        SelectCurrentSpell(forced: false);
        MoveButtonView.SetSelected(true);
    }

    public sealed record Data(float LongPressDuration, IReadOnlyDictionary<string, HeroConfigWithLevels> Heroes);
}

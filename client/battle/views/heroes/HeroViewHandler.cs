/*
 * Builds a hero's view once its id arrives, and turns changes of the model into work for the
 * replay. The constructor registers the handler with the model, and the list callbacks do the same
 * for statuses, actions and moves. Moves, abilities, action points and falls pass through Schedule
 * as events that name this handler as their player. Statuses are registered at once, but their
 * removal is deferred. OnIdChanged has to come before whatever needs View or HeroAssetsData, and
 * Dispose ends the view's life.
 */
namespace Vantorel.Runtime.Battle.Views.Heroes;

public enum HeroViewState { Selecting, Default }

/// <summary>Makes a hero's view, and queues the hero's replicated changes as view events.</summary>
public sealed partial class HeroViewHandler
    : IHeroHandler, IMListHeroStatusHandler, IMListActionDataHandler, IMListMovePointDataHandler, IPlayableView, IDisposable
{
    private const byte FellOffTheField = 1;

    /// <summary>The first battle's heroes, in the order in which the tutorial keeps the cells that they are to walk to.</summary>
    private static readonly string[] TutorialHeroes = ["Blink", "Regulus", "Petal"];
    /// <summary>
    /// Offset from a hero's cell to the one it should walk to: from (3, 0, 0) it leads to (2, 2,
    /// 0).
    /// </summary>
    private static readonly Vector3Int TutorialMove = new(-1, 2, 0);

    private readonly sbyte _myPeerId;
    private readonly Hero _model;
    private readonly HeroHudView _heroHudView;
    private readonly FieldNavigation _fieldNavigation;
    private readonly BattleVisualState _battleVisualState;
    private readonly BattleHud _battleHud;
    private readonly Selectors _selectors;
    private readonly IndicatorsService _indicatorsService;
    private readonly IConfigsContainer _configs;
    private readonly OutlineColorSettings _outlineColors = OutlineColorSettings.Load();

    public HeroViewHandler(
        bool itsMe, sbyte myPeerId, Hero model, HeroHudView heroHudView, FieldNavigation fieldNavigation,
        BattleVisualState battleVisualState, BattleHud battleHud, Selectors selectors, IndicatorsService indicatorsService,
        IConfigsContainer configs)
    {
        (ItsMe, _myPeerId, _model, _heroHudView, _fieldNavigation) = (itsMe, myPeerId, model, heroHudView, fieldNavigation);
        (_battleVisualState, _battleHud, _selectors) = (battleVisualState, battleHud, selectors);
        (_indicatorsService, _configs) = (indicatorsService, configs);
        // Comes last, so that a callback from the model finds the fields above already set.
        model.Handler = this;
    }

    public bool ItsMe { get; }

    /// <summary>Like the other two planning states, set for the local player's heroes only.</summary>
    public SelectingHeroVisualState? SelectingState { get; set; }

    public SelectingAbilityVisualState? SelectingAbilityState { get; set; }

    public SelectingPosVisualState? SelectingPosState { get; set; }

    /// <summary>Null until the hero's id arrives.</summary>
    public HeroView? View { get; private set; }

    public ReferenceHeroAssetsData HeroAssetsData { get; private set; } = null!;

    public ReferenceStatusesAssetsData HeroStatusAssetsData { get; } =
        AssetService.LoadFromBundles<ReferenceStatusesAssets>(ResourceType.UI, ReferenceStatusesAssets.Key).Data;

    /// <summary>The hit points on the panel, which follow the replay rather than the model.</summary>
    public int ViewHp => _heroHudView.ViewHp;

    /// <summary>
    /// Read from the model, so it can be false while the panel still shows hit points that the
    /// replay has yet to take away.
    /// </summary>
    public bool IsHeroAlive => !_model.IsDead();

    public void OnIdChanged(string? value)
    {
        // A blank id leaves the hero without a view. A second real id throws, because the view is
        // built only once.
        if (string.IsNullOrWhiteSpace(value)) return;
        if (View != null) throw new InvalidOperationException("HeroViewHandler. View != null");

        HeroAssetsData = AssetService.LoadFromBundles<ReferenceHeroAssets>(ResourceType.HeroesUI, value).Data;
        // The panel is filled before the view reads HealthShare from it further down.
        _heroHudView.SetInitial(_model.HP, _model.MaxHP, _model.Level, HeroAssetsData);

        View = AssetService.LoadFromBundles<Template<HeroView>>(ResourceType.HeroView, value)();
        var facing = Rotations.Look(ItsMe ? Vector3.UnitX : -Vector3.UnitX);
        View.Object.Position = _fieldNavigation.WorldPositionOf(_model.Position);
        // For peer 2 the rotation is inverted for both sides' heroes, not just its own.
        View.Object.Rotation = _myPeerId == 2 ? Quaternion.Inverse(facing) : facing;
        View.Object.SetParent(null);

        if (TutorialContext.GameIsInTutorial && ItsMe) TellTutorialWhereToWalk(value);
        View.Initialize(_model, _selectors, _fieldNavigation, _battleVisualState, _configs);
        View.ShownHealth = _heroHudView.HealthShare;
        // Written straight to the panel, as this is the starting value and not a change to replay.
        UpdateActionPoints(_model.ActionPoints);
        SetViewState(HeroViewState.Default);
    }

    /// <summary>
    /// The value must stay a byte: the replay matches on that exact type, and an int would match no
    /// case.
    /// </summary>
    public void OnActionPointsChanged(byte value) => Schedule(HeroAction.ActionPointChanged, value);

    public void OnPassiveChanged(HeroPassive? value)
    {
        if (value?.LinkedAbility is not { } ability)
        {
            Log.Warning($"{_model.Id} empty passive linked ability");
            return;
        }

        ability.Handler = new AbilityViewHandler(_battleVisualState, _heroHudView, ability);
        _heroHudView.PassiveIconView.Initialize(null, ability.CurrentCooldown, ability.MaxCooldown);
        // HeroAssetsData is null until OnIdChanged has run, so the id must arrive before the
        // passive.
        _heroHudView.PassiveIconView.Icon = HeroAssetsData.IconPassive;
    }

    public void OnStatusesChanged(MListHeroStatus? value) => value?.Handler = this;

    public void OnActionsDataChanged(MListActionData? value) => value?.Handler = this;

    public void OnMovesDataChanged(MListMovePointData? value) => value?.Handler = this;

    public void OnLifeStatusChanged(byte value)
    {
        // Value 1 alone is queued here. Death by damage starts in PlayHpChangeReaction instead.
        if (value == FellOffTheField) Schedule(new DestroyAction(isFall: true));
    }

    /// <summary>
    /// Registered without a view event, so that the status can be found by the time its reaction is
    /// played.
    /// </summary>
    public void OnAddList(HeroStatus value) => _battleVisualState.AddHeroStatus(
        new HeroStatusModelViewHandler(value, new HeroStatusViewHandler(ItsMe, value, this, _battleVisualState)));

    public void OnRemoveList(ushort idx, HeroStatus value) => _battleVisualState.DeferredRemoveHeroStatus(value);

    public void OnClearMListHeroStatus()
    {
        // Reads the model's own list, so this has to be called while the statuses are still in it.
        foreach (var status in _model.Statuses) _battleVisualState.DeferredRemoveHeroStatus(status);
    }

    public void OnAddList(ActionData value) => Schedule(HeroAction.PlayAbility, value);

    public void OnAddList(MovePointData value) => Schedule(HeroAction.Move, value);

    public void SetViewState(HeroViewState viewState)
    {
        // Without a view the switch is not evaluated either, so an unknown state throws only once
        // the view exists.
        View?.SetOutline(viewState switch
        {
            HeroViewState.Selecting => _outlineColors.SelectedColor,
            HeroViewState.Default => _outlineColors.OfSide(ItsMe),
            _ => throw new ArgumentOutOfRangeException(nameof(viewState), viewState, null),
        });
        View?.IsSelected = viewState == HeroViewState.Selecting;
    }

    public void PlayInstantAbility(Ability ability)
    {
        Log.Info($"play instant {ability.Type}");
        SelectingAbilityState?.Reset();
        // Shows the full cooldown at once, without queuing a view event.
        _battleHud.SpellsPanel.UpdateCooldown(ability, ability.MaxCooldown);
    }

    /// <summary>Reports, without correcting it, that the replay has drifted from the model.</summary>
    public void SyncStatus()
    {
        // Meaningful only when the replay has caught up. With a hit of 30 still queued, the model
        // may hold 70 while the panel shows 100, and that is no drift.
        if (_model.HP != ViewHp) Log.Error($"DESYNC: _model.HP: {_model.HP}, _heroHudView.ViewHp: {ViewHp}");
    }

    public void UpdateActionPoints(byte actionPoints) => _heroHudView.SpeedText.Text = actionPoints.ToString();

    public void Dispose()
    {
        // The planning states are reset before their references are dropped. Clearing View
        // afterwards makes PlayViewEvent turn away events that arrive later.
        SelectingState?.Reset();
        SelectingAbilityState?.Reset();
        SelectingPosState?.Reset();
        (SelectingState, SelectingAbilityState, SelectingPosState) = (null, null, null);
        View?.Object.Destroy();
        View = null;
    }

    private void TellTutorialWhereToWalk(string heroId)
    {
        var index = Array.IndexOf(TutorialHeroes, heroId);
        // The index doubles as the slot in the tutorial's list, so "Petal" fills slot 2. An
        // unlisted hero, or a target outside the field, changes nothing.
        if (index < 0 || !_fieldNavigation.FieldCells.TryGetValue(_model.Position + TutorialMove, out var cell)) return;
        TutorialContext.Battle?.HeroesMoveCellObjects[index] = cell.Handler.Object;
    }

    private void Schedule(object action, object? data = null) => _battleVisualState.ScheduleViewEvent(new ViewEvent(this, action, data));
}

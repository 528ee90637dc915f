/*
 * Keeps the registries of heroes, cell items and statuses by essence id, and the queue of view
 * events that the replay plays. Creation and removal callbacks fill the registries, and the
 * planning half of the class works on the living heroes among them. View handlers schedule events
 * as the model changes, and PlayAllTurns later plays them, so the views lag behind the model until
 * then.
 */
namespace Vantorel.Client;

/// <summary>What the battle scene knows: who and what is on the field, the turn being planned, and the replay to come.</summary>
public sealed partial class BattleVisualState(
    BattleHud battleHud, BackendCore backendCore, FieldNavigation fieldNavigation, Selectors selectors)
{
    /// <summary>
    /// Dead heroes stay here, so a lookup by id still finds them after they have left the living
    /// ones.
    /// </summary>
    private readonly OrderedDictionary<ushort, HeroModelViewHandler> _allRefHeroes = [];
    private readonly OrderedDictionary<ushort, HeroModelViewHandler> _aliveHeroes = [];
    private readonly OrderedDictionary<ushort, CellItemModelViewHandler> _cellItems = [];
    private readonly OrderedDictionary<ushort, HeroStatusModelViewHandler> _heroStatuses = [];
    private readonly ViewEventQueue _viewEvents = new();

    public BattleInfo? BattleInfo { get; private set; }

    // By essence id, in the order of their arrival.
    public IReadOnlyDictionary<ushort, HeroModelViewHandler> AllRefHeroes => _allRefHeroes;
    public IReadOnlyDictionary<ushort, CellItemModelViewHandler> CellItems => _cellItems;
    public IReadOnlyDictionary<ushort, HeroStatusModelViewHandler> HeroStatuses => _heroStatuses;

    /// <summary>A hero leaves this when its death has been played.</summary>
    public IReadOnlyDictionary<ushort, HeroModelViewHandler> AliveHeroes => _aliveHeroes;

    /// <summary>
    /// A new list on each read, so a hero may die while a caller is going through it.
    /// </summary>
    public List<HeroModelViewHandler> MyAliveHeroes => [.. _aliveHeroes.Values.Where(hero => hero.Model.IsMy)];

    public void OnCreateBattleInfo(BattleInfo battleInfo) => BattleInfo = battleInfo;

    public void OnCreateHero(HeroModelViewHandler heroMV, bool itsMe)
    {
        heroMV.Model.IsMy = itsMe;
        // Assigning through the indexer lets a repeated id replace the earlier hero in both
        // registries, where Add would throw.
        _aliveHeroes[heroMV.Model.EssenceId] = _allRefHeroes[heroMV.Model.EssenceId] = heroMV;
        // Enemies get no planning states. Their SelectingState stays unset here, and that is how
        // the planning code tells them from own heroes.
        if (!itsMe) return;

        // This state looks up the other two through the handler when they are needed, so it can be
        // created before them.
        heroMV.Handler.SelectingState = new SelectingHeroVisualState(heroMV);
        heroMV.Handler.SelectingPosState = new SelectingPosVisualState(heroMV, fieldNavigation);
        // CellItems is a live view of the registry, so the state also sees items that are added
        // later.
        heroMV.Handler.SelectingAbilityState = new SelectingAbilityVisualState(heroMV, selectors, CellItems);
    }

    public void OnDeadHero(Hero hero)
    {
        battleHud.TopPanel.Sequence.SetHeroDead(hero);
        // From here on the hero is left out of planning, of the written turn and of the check for
        // a full plan.
        _aliveHeroes.Remove(hero.EssenceId);
    }

    /// <summary>
    /// A second item with the same id throws; RemoveCellItem, by contrast, ignores an id that is
    /// not there.
    /// </summary>
    public void AddCellItem(CellItemModelViewHandler cellItem) => _cellItems.Add(cellItem.Model.EssenceId, cellItem);

    public void RemoveCellItem(CellItem cellItem) => _cellItems.Remove(cellItem.EssenceId);

    public void AddHeroStatus(HeroStatusModelViewHandler status)
    {
        Log.Info($"AddHeroStatus: {status.Model.EssenceId} . Hero: {status.Model.OwnerHero?.Id}");
        _heroStatuses.Add(status.Model.EssenceId, status);
    }

    public void RemoveHeroStatus(HeroStatus status) => _heroStatuses.Remove(status.EssenceId);

    /// <summary>The status stays registered until the replay has reached its end.</summary>
    public void DeferredRemoveHeroStatus(HeroStatus status) =>
        ScheduleViewEvent(new ViewEvent(_heroStatuses[status.EssenceId].Handler, new DestroyAction(isFall: false)));

    /// <summary>
    /// Adding plays nothing by itself; the event waits for PlayAllTurns.
    /// </summary>
    public void ScheduleViewEvent(ViewEvent viewEvent) => _viewEvents.Add(viewEvent);

    /// <inheritdoc cref="ViewEventQueue.Outlast"/>
    public void OutlastInReplay(GameTask task) => _viewEvents.Outlast(task);

    public GameTask PlayAllTurns() => _viewEvents.Play(GameLoop.Current.Scenes.Lifetime);

    /// <summary>For hunting a desync: compares the hit points that a played ability was meant to leave with those on the panels.</summary>
    public void ValidateViewEventResult(ViewEvent viewEvent)
    {
        // Events without an ability have no expected hit points to compare, so they are skipped.
        if (viewEvent.CustomData is not ActionData { Ability: { } ability }) return;

        foreach (var change in ability.AbilityEvents.Where(each => each.Type is AbilityEventType.Damaged or AbilityEventType.Healed))
        {
            // Only logs, and leaves the views as they are: if the event expects 30 and the panel
            // shows 45, both numbers go into the error.
            if (this.AliveHandlerOf(change.Hero) is not { } hero)
            {
                Log.Error($"Try to use ability {ability.Id} on dead hero view.");
            }
            else if (hero.ViewHp != change.DebugTargetIntValue)
            {
                Log.Error($"Desync HP on {hero.View?.Object.Name}. TargetValue {change.DebugTargetIntValue}, ViewValue {hero.ViewHp}. "
                    + $"UsedAbility  {ability.Id}");
            }
        }
    }
}

/*
 * Reacts to changes in the battle's data. A phase change opens or closes planning or starts work
 * through PlayPhase, which waits for the server tick, runs the work and reports its end to the
 * server. Changes of round and timer go straight to the top panel, but a change of stage is queued
 * as a view event and reaches the panel through PlayViewEvent. Replay holds only the turn phase,
 * and BattleFlow awaits it before showing the result.
 */
namespace Vantorel.Client;

/// <summary>Follows the battle through its phases, keeps the top panel up to date and makes the views of cell items.</summary>
public sealed class BattleInfoDispatcher(
    FieldNavigation fieldNavigation, BattleHud hud, BattleVisualState battleVisualState, BackendCore backendCore,
    BackendLifetime backendLifetime, Selectors selectors, PopupService popupService)
    : IBattleInfoHandler, IMListCellItemHandler, IPlayableView
{
    /// <summary>
    /// Read once at construction, so PlayPhase keeps checking the scene lifetime that was current
    /// then.
    /// </summary>
    private readonly CancellationToken _scene = GameLoop.Current.Scenes.Lifetime;

    public BattlePhase CurrentPhase { get; private set; }

    /// <summary>The replay of the latest round, from the change of phase that starts it to the call that tells the server of its end.</summary>
    public GameTask Replay { get; private set; } = GameTask.Completed;

    /// <summary>
    /// BattleInfo must be set in the view state before a round or timer change arrives, as its
    /// absence is not checked.
    /// </summary>
    private BattleInfo Info => battleVisualState.BattleInfo!;

    public void OnCurrentBattlePhaseChanged(BattlePhase value)
    {
        CurrentPhase = value;
        Log.Info($"phase: {value}");
        hud.TopPanel.Sequence.SetPlayingPhase(value);
        switch (value)
        {
            case BattlePhase.MakingPlayerTurnDecisions:
                OpenPlanning();
                break;
            // Planning is closed before the replay begins, so an unconfirmed turn is already
            // dropped when the turns play.
            case BattlePhase.PlayingTurns:
                ClosePlanning();
                Replay = PlayTurnPhase();
                break;
            case BattlePhase.PlayingTechnical:
                // Not stored in Replay, so the battle's result does not wait for this phase.
                ProcessTechnical().Forget();
                break;
            // The result comes through BattleFlow.GameOver; here only the panel has changed.
            case BattlePhase.GameOver:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(value), value, null);
        }
    }

    /// <summary>
    /// The stage travels as an int in the event's custom data, and PlayViewEvent casts it back.
    /// </summary>
    public void OnCurrentBattlePhaseStageChanged(BattlePhaseStage value) =>
        battleVisualState.ScheduleViewEvent(new ViewEvent(this, BattleInfoAction.ChangePhaseStage, (int)value));

    public void OnRoundChanged(int value)
    {
        hud.TopPanel.SetRoundIndex(value);
        // The players stay the same for the whole battle, so the match report and their panel
        // entries are made in round 1 only.
        if (value != 1) return;

        // Guarded so that a failed report does not keep the player info below from being shown.
        Log.Guard(() => AnalyticBattle.SendMatchInfo(backendCore, Info));
        hud.TopPanel.UpdatePlayerInfo(Info.Me, Info.Opponent);
    }

    public void OnTurnTimerChanged(long value)
    {
        hud.TopPanel.SetEndTurnTime(value);
        hud.TopPanel.Sequence.FillHeroSequence(Info.HeroesSequence, battleVisualState.AllRefHeroes);
    }

    /// <summary>
    /// A null list is skipped; otherwise this object receives the list's additions and removals.
    /// </summary>
    public void OnCellItemsChanged(MListCellItem? value) => value?.Handler = this;

    public void OnAddList(CellItem model)
    {
        // Without a battle the comparison is with null and gives false, so the item counts as the
        // opponent's.
        var itsMe = model.OwnerPeerId == backendCore.Battle?.MyPeerId;
        var handler = new CellItemViewHandler(itsMe, model, selectors, fieldNavigation, battleVisualState);
        model.Handler = handler;
        handler.CreateView();
        battleVisualState.AddCellItem(new CellItemModelViewHandler(model, handler));
    }

    /// <summary>
    /// The item is found by its model; the index plays no part.
    /// </summary>
    public void OnRemoveList(ushort idx, CellItem model) => battleVisualState.RemoveCellItem(model);

    public Type GetInnerType() => GetType();

    public GameTask PlayViewEvent(ViewEvent viewEvent)
    {
        // The cast goes to int first because that is the type the sender stored, and only then to
        // the enum.
        hud.TopPanel.SetPhaseStage((BattlePhaseStage)(int)viewEvent.CustomData!, battleVisualState);
        return GameTask.Completed;
    }

    private void OpenPlanning()
    {
        popupService.CloseAllPopups(forced: false).Forget();
        SoundManager.I.SetBattleState(isPlaying: false);
        battleVisualState.SetTurnInitial();
    }

    private void ClosePlanning()
    {
        popupService.CloseAllPopups(forced: false).Forget();
        SoundManager.I.SetBattleState(isPlaying: true);
        hud.TopPanel.SetRoundPlaying();
        battleVisualState.DropUnconfirmedTurn();
        battleVisualState.SetStateToDefault();
        battleVisualState.HideHeroesSpectres();
    }

    /// <summary>
    /// Passed as a delegate so that the turns start after the tick, not at this call.
    /// </summary>
    private GameTask PlayTurnPhase() => PlayPhase(battleVisualState.PlayAllTurns);

    private GameTask ProcessTechnical() => PlayPhase(() =>
    {
        // Status views are synchronised before the report, so an exception while reporting cannot
        // prevent it.
        foreach (var hero in battleVisualState.AliveHeroes.Values) hero.Handler.SyncStatus();
        AnalyticBattle.SendRoundInfo(battleVisualState, backendCore);
        return GameTask.Completed;
    });

    /// <summary>Starts when the whole tick has been applied. The server waits for the end, so it is told even after a failure.</summary>
    private async GameTask PlayPhase(Func<GameTask> play)
    {
        await backendLifetime.PostServerTick();
        // A scene that ended during the wait leaves here, outside the try, so nothing is played
        // and the server is not called.
        _scene.ThrowIfCancellationRequested();
        try
        {
            await play();
        }
        finally
        {
            // Checked again because the scene may end while the phase plays. The sender is null
            // once the connection is lost, and the call is then skipped.
            if (!_scene.IsCancellationRequested) backendCore.BattleSender()?.ObtainCallServerEndPhaseAnimation();
        }
    }
}

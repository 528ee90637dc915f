/*
 * Displays the round, the countdown, the replay stage and the two nicknames at the top of the
 * battle. Outside code pushes values in through the Set and Update methods, while the interval
 * that Initialize starts recomputes the countdown from the stored deadline and the game clock. The
 * countdown runs while a deadline is stored and the timer label is active: SetRoundIndex shows the
 * label, SetRoundPlaying hides it. Dispose ends the interval.
 */
namespace Vantorel.Client;

/// <summary>The strip along the top of the battle: round, timer, replayed stage, the players and the turn order.</summary>
public sealed class TopPanel : HudPanel<TopPanelController>
{
    private const long NoTimer = -1;
    private const string NoTime = "-";

    private readonly CompositeDisposable _disposables = [];

    /// <summary>Unix milliseconds of the game clock; 0 for no timer.</summary>
    private long _endTurnTime;

    public required HeroesSequence Sequence { get; init; }
    public required PlayerInfoPanel PlayerPanel { get; init; }
    public required PlayerInfoPanel OpponentPanel { get; init; }
    public required Label RoundText { get; init; }
    public required Label TimerText { get; init; }
    public required Image PhaseStageImage { get; init; }
    public required Picture Light { get; init; }
    public required Picture Moves { get; init; }
    public required Picture Heavy { get; init; }
    public required SceneObject MenuButton { get; init; }

    public void Initialize() => _disposables.Add(Streams.Interval(1).Subscribe(_ => UpdateEndTurnTimer()));

    public void SetEndTurnTime(long endTurnTime)
    {
        // Callers pass -1 for no timer. It is stored as 0, the value that UpdateEndTurnTimer tests
        // for, so -1 is not counted down as a moment long past.
        _endTurnTime = endTurnTime == NoTimer ? 0 : endTurnTime;
        // The dash remains if there is no deadline or the label is hidden; otherwise the next call
        // replaces it without waiting for a tick.
        TimerText.Text = NoTime;
        UpdateEndTurnTimer();
    }

    public void SetRoundIndex(int index)
    {
        if (index > 1) TutorialContext.Battle?.IsRoundTwoReached = true;
        RoundText.Text = Localization.Get(Area.BattleScreen, "turn_number").SafeFormat(index);
        TimerText.Object.Active = true;
    }

    public void UpdatePlayerInfo(BattlePlayer? me, BattlePlayer? opponent) =>
        (PlayerPanel.PlayerName, OpponentPanel.PlayerName) = (me?.Nickname ?? "", opponent?.Nickname ?? "");

    public void SetRoundPlaying()
    {
        RoundText.Text = Localization.Get(Area.BattleScreen, "playing");
        TimerText.Object.Active = false;
        TimerText.Text = NoTime;
    }

    public void SetPhaseStage(BattlePhaseStage stage, BattleVisualState state)
    {
        // Technical has no picture, so it also falls through to null below and hides the image.
        if (stage == BattlePhaseStage.Technical) Sequence.SetPlayingPhase(BattlePhase.PlayingTechnical);
        PhaseStageImage.Picture = stage switch
        {
            BattlePhaseStage.Light => Light,
            BattlePhaseStage.Moves => Moves,
            BattlePhaseStage.Heavy => Heavy,
            _ => null,
        };
        PhaseStageImage.Enabled = PhaseStageImage.Picture != null;
        Sequence.UpdateSkipIndication(state.AllRefHeroes, stage);
    }

    public void U_MenuButtonClick() => Controller.OpenMenu();

    public override void Dispose() => _disposables.Dispose();

    private void UpdateEndTurnTimer()
    {
        // Hiding the label keeps the deadline, so the countdown resumes once the label is shown. A
        // deadline of 90,000 with the clock at 60,000 formats 30,000 milliseconds.
        if (_endTurnTime != 0 && TimerText.Object.Active)
            TimerText.Text = ViewUtils.ToReadableTimeFormat(_endTurnTime - Controller.BackendCore.GameTime.Now);
    }
}

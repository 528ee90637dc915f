namespace Vantorel.Server;

/// <summary>Takes a battle through the phases of its rounds, waits for the players between them, and ends it.</summary>
internal sealed class BattleLogic
{
    // A turn confirmed in the last second is still on its way when the clients' timers run out.
    private static readonly TimeSpan TurnGrace = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan ReplayLimit = TimeSpan.FromMinutes(2);

    private const long NoTurnTimer = -1;

    private readonly BattleContext _battle;
    private readonly TimeProvider _clock;
    private readonly StateSwitcher<BattlePhase> _battlePhaseSwitcher = new(BattlePhase.MakingPlayerTurnDecisions);
    private readonly HeroesSequenceManager _heroesSequenceManager;
    private readonly TurnsPhase _turnsPhase;
    private readonly TechnicalPhase _technicalPhase;
    private DateTimeOffset _deadline;

    public BattleLogic(BattleContext battle, TimeProvider clock)
    {
        (_battle, _clock) = (battle, clock);
        _heroesSequenceManager = new HeroesSequenceManager(battle);
        _turnsPhase = new TurnsPhase(battle, _heroesSequenceManager);
        _technicalPhase = new TechnicalPhase(battle, _heroesSequenceManager);
        _battlePhaseSwitcher.SetProcessor(BattlePhase.MakingPlayerTurnDecisions, AwaitDecisions);
        _battlePhaseSwitcher.SetProcessor(BattlePhase.PlayingTurns, AwaitReplay);
        _battlePhaseSwitcher.SetProcessor(BattlePhase.PlayingTechnical, AwaitRoundEnd);
    }

    public GameOverInfo? GameOverInfo { get; private set; }

    public bool IsPlanning => _battlePhaseSwitcher.CurrentState == BattlePhase.MakingPlayerTurnDecisions;

    private bool IsOverdue => !_battle.IsInTutorial && _clock.GetUtcNow() >= _deadline;

    public void Start()
    {
        _battle.HeroesHelper.SpawnTeams();
        OpenRound();
    }

    public void Update() => _battlePhaseSwitcher.Process();

    public bool IsAnyHeroAlive(sbyte peerId) => _battle.HeroesHelper.AliveHeroes.Any(hero => hero.PeerId == peerId);

    public bool TryToFinishGame()
    {
        if (GameOverInfo is not null) return true;

        var (firstLost, secondLost) = (HasLost(1), HasLost(2));
        if (!firstLost && !secondLost) return false;

        GameOverInfo = new GameOverInfo(firstLost && secondLost ? GameOverInfo.Draw : (sbyte)(firstLost ? 2 : 1));
        Enter(BattlePhase.GameOver);
        _battle.WorldDataCreator.ObtainCallGameOver(GameOverInfo.WinnerPeerId);
        return true;
    }

    /// <summary>Ends the battle against the given players; if that is both of them, it is a draw.</summary>
    public void Forfeit(params IEnumerable<sbyte> peerIds)
    {
        foreach (var peerId in peerIds) _battle.BattlePlayers[peerId].IsSurrendered = true;
        TryToFinishGame();
    }

    private bool HasLost(sbyte peerId) => !IsAnyHeroAlive(peerId) || _battle.BattlePlayers[peerId].IsSurrendered;

    private void OpenRound()
    {
        var info = _battle.BattleInfo;
        var turnEnd = _clock.GetUtcNow().AddSeconds(_battle.Configs.ConfigConstants.Battle.MovePrepDuration);
        _deadline = turnEnd + TurnGrace;

        _heroesSequenceManager.Advance();
        _battle.AbilityHelper.OpenPlanning();
        info.CurrentBattlePhaseStage = BattlePhaseStage.None;
        info.Round++;

        // Clients redraw the turn order only when the timer changes, so it comes last and never repeats.
        info.TurnTimer = _battle.IsInTutorial ? NoTurnTimer : Math.Max(turnEnd.ToUnixTimeMilliseconds(), info.TurnTimer + 1);
        Enter(BattlePhase.MakingPlayerTurnDecisions);
        _battle.BotsManagingSystem.PlanTurns();
    }

    private void AwaitDecisions()
    {
        if (!IsOverdue && !_battle.InputHandlers.Values.All(player => player.IsPlayerPreparePhaseConfirmed)) return;

        _turnsPhase.Resolve();
        if (!_battle.IsDecided) _technicalPhase.Resolve();

        // The phase starts the clients' replay, so it follows everything that they are to play.
        Enter(BattlePhase.PlayingTurns);
    }

    private void AwaitReplay()
    {
        if (IsAcknowledged() && !TryToFinishGame()) Enter(BattlePhase.PlayingTechnical);
    }

    private void AwaitRoundEnd()
    {
        if (!IsAcknowledged()) return;

        _battle.Replay.Release();
        OpenRound();
    }

    /// <summary>Whether every player has played the phase to its end. One who takes too long loses.</summary>
    private bool IsAcknowledged()
    {
        var silent = _battle.InputHandlers.Where(player => !player.Value.IsBot && !player.Value.IsPlayerEndedPlayingAnimation);
        if (!silent.Any()) return true;

        if (IsOverdue) Forfeit(silent.Select(player => player.Key));
        return false;
    }

    private void Enter(BattlePhase phase)
    {
        if (phase != BattlePhase.MakingPlayerTurnDecisions) _deadline = _clock.GetUtcNow() + ReplayLimit;
        foreach (var player in _battle.InputHandlers.Values) player.BeginPhase();
        _battlePhaseSwitcher.SwitchStateIfAnother(phase);
        _battle.BattleInfo.CurrentBattlePhase = phase;
    }
}

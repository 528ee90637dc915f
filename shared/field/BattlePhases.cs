namespace Vantorel.Shared;

/// <summary>The phase of a battle round.</summary>
public enum BattlePhase
{
    MakingPlayerTurnDecisions = 0,
    PlayingTurns = 1,
    PlayingTechnical = 2,
    GameOver = 3,
}

/// <summary>The stage of a resolved round that is being played.</summary>
public enum BattlePhaseStage
{
    None = 0,
    Light = 1,
    Moves = 2,
    Heavy = 3,
    Technical = 4,
}

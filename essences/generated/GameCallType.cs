namespace Vantorel.Essences;

/// <summary>The battle calls: five that a player makes to the server, and the server's game over.</summary>
public enum GameCallType
{
    None = 0,
    ServerEndPhaseAnimation = 1,
    ServerConfirmPreparingPhase = 2,
    ServerMoveTo = 3,
    ServerAbilityTo = 4,
    GameOver = 5,
    ServerSurrender = 6,
}

/// <summary>The wire types of each call's parameters, in order.</summary>
internal static class GameCallParameters
{
    private static readonly Wire[] MoveTo = [Wire.UInt16, Wire.Position];
    private static readonly Wire[] AbilityTo = [Wire.UInt16, Wire.UInt16, Wire.Position];
    private static readonly Wire[] GameOver = [Wire.SByte];

    public static Wire[] Of(GameCallType type) => type switch
    {
        GameCallType.ServerEndPhaseAnimation or GameCallType.ServerConfirmPreparingPhase or GameCallType.ServerSurrender => [],
        GameCallType.ServerMoveTo => MoveTo,
        GameCallType.ServerAbilityTo => AbilityTo,
        GameCallType.GameOver => GameOver,
        _ => throw new ArgumentOutOfRangeException(null, type, "Not a battle call."),
    };
}

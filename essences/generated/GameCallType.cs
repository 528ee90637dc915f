namespace Vantorel.Essences;

/// <summary>The battle calls: five that a player makes to the server, and the server's game over.</summary>
public enum GameCallType { None, ServerEndPhaseAnimation, ServerConfirmPreparingPhase, ServerMoveTo, ServerAbilityTo, GameOver, ServerSurrender }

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

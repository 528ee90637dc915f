namespace Vantorel.Backend.Core;

/// <summary>Binds the battle's views to its replicated state.</summary>
public interface IBattleFlow
{
    /// <summary>Called after every snapshot.</summary>
    void InitializeBField(BFieldModel bFieldModel);

    /// <summary>Called once, before any battle data that the server sent after starting the battle is applied.</summary>
    void OnAllPlayersAreLoaded(sbyte myPeerId, string battleId, GameDataCreator worldDataCreator);
}

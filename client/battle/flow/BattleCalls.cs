namespace Vantorel.Client;

/// <summary>The way from the battle scene to the server.</summary>
internal static class BattleCalls
{
    /// <summary>Where calls are queued; null once the connection is lost, which the scene outlives.</summary>
    public static GameDataCreator? BattleSender(this BackendCore backendCore) => backendCore.Battle?.BattleGameEventsManager.Sender;
}

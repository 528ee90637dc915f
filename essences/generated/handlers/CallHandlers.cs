namespace KerrowinEssencesSystem.GameCore.Generated.Handlers;

/// <summary>Told that a player has finished replaying a phase.</summary>
public interface IServerEndPhaseAnimationHandler { void ServerEndPhaseAnimation(); }

/// <summary>Told that a player has confirmed the planned turn.</summary>
public interface IServerConfirmPreparingPhaseHandler { void ServerConfirmPreparingPhase(); }

/// <summary>Told where a player wants a hero to move; the hero is named by its essence id.</summary>
public interface IServerMoveToHandler { void ServerMoveTo(ushort hero, Vector3Int position); }

/// <summary>Told where a player aims a hero's ability; both are named by their essence ids.</summary>
public interface IServerAbilityToHandler { void ServerAbilityTo(ushort hero, ushort ability, Vector3Int position); }

/// <summary>Told the winner's peer id, or -1 for a draw.</summary>
public interface IGameOverHandler { void GameOver(sbyte peerId); }

/// <summary>Told that a player gives up.</summary>
public interface IServerSurrenderHandler { void ServerSurrender(); }

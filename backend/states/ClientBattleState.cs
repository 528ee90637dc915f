namespace Vantorel.Backend.StateMachine;

/// <summary>The steps by which a client joins a battle. They only go forward.</summary>
public enum ClientBattleState { Loading, WaitingOtherPlayers, Playing, WaitingForEnd }

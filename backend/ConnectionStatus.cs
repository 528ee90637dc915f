namespace Vantorel.Backend.Core;

/// <summary>How the connection to the game server stands. A failed attempt and a lost connection end alike.</summary>
public enum ConnectionStatus { None, IsConnecting, Connected, ServiceIsUnavailable }

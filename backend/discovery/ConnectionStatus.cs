namespace Backend.ServiceDiscovery;

/// <summary>How far the connection to the discovery service has come.</summary>
public enum ConnectionStatus { None, IsConnecting, Connected, Disconnected }

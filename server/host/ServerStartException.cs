namespace Vantorel.Server;

/// <summary>The server cannot start. The message is one line, written for the user.</summary>
public sealed class ServerStartException(string message, Exception? cause = null) : Exception(message, cause);

namespace Vantorel.Engine.Sdl;

/// <summary>The machine cannot give the game a window. The message is one line, meant for the player.</summary>
public sealed class HostException(string message) : Exception(message);

namespace Vantorel.Client;

/// <summary>A language of the game. Its name is stored in the preferences, and ends the name of its file.</summary>
public enum Language { RU, EN }

namespace KerrowinEssencesSystem.Generated;

/// <summary>A queue of received messages held another number of them than its reader expected.</summary>
public sealed class KESGeneratedException(string message) : Exception(message);

namespace Vantorel.Backend.Core;

/// <summary>Holds the flows for the backend.</summary>
public sealed class ClientProvider : IClientProvider
{
    public ILoadingFlow? Loading { get; set; }
    public IBattleFlow? Battle { get; set; }
}

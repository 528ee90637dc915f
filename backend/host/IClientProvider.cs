namespace Vantorel.Backend.Core;

/// <summary>The latest loading and battle flows. Each registers itself when it starts, and stays after its scene has gone.</summary>
public interface IClientProvider
{
    ILoadingFlow? Loading { get; set; }
    IBattleFlow? Battle { get; set; }
}

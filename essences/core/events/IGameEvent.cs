namespace Vantorel.Essences;

/// <summary>A pooled record of an outgoing batch.</summary>
public interface IGameEvent
{
    GameEventSubType GameEventSubType { get; }

    void ReturnToPool();
}

/*
 * Queues a call's parameters in order and sends them back to their pool with it.
 */
namespace Vantorel.Essences;

/// <summary>One battle call with its parameters.</summary>
public sealed class GameCall(Stack<GameCall>? callsPool) : IGameEvent
{
    public GameEventSubType GameEventSubType => GameEventSubType.Call;
    public Queue<GameEvent> Params { get; } = new();
    public GameCallType CallType { get; set; }

    public void ReturnToPool()
    {
        while (Params.TryDequeue(out var parameter)) parameter.ReturnToPool();
        // Pushed only once Params is empty, because ObtainCall reuses a call without clearing it.
        callsPool?.Push(this);
    }
}

/*
 * Obtain reuses a message from its class's stack or makes one tied to that stack, to which
 * ReturnToPool later pushes it back.
 */
namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>Free messages, a stack for each class.</summary>
internal sealed class RpcPool
{
    private readonly Dictionary<Type, Stack<RpcMessage>> _stacks = [];

    public T Obtain<T>() where T : RpcMessage, new()
    {
        if (!_stacks.TryGetValue(typeof(T), out var free)) _stacks[typeof(T)] = free = new Stack<RpcMessage>();
        // A reused message keeps its old field values until they are overwritten.
        return free.TryPop(out var message) ? (T)message : new T { Pool = free };
    }
}

namespace Vantorel.Shared;

/// <summary>A set of callbacks invoked together. A callback must not change the set it is invoked from.</summary>
public sealed class SubscriptionHandlers
{
    private readonly HashSet<Action> _handlers = [];

    public void Subscribe(Action action, bool callOnSub = false)
    {
        _handlers.Add(action);
        if (callOnSub) action();
    }

    public void Unsubscribe(Action action) => _handlers.Remove(action);

    public void InvokeAll()
    {
        foreach (var handler in _handlers) handler();
    }
}

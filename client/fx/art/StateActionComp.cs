namespace Vantorel.Runtime.FX;

/// <summary>Named actions on a model, for its animator's states to set off.</summary>
public sealed class StateActionComp(params IReadOnlyList<StateActionComp.NamedEvent> events) : Component
{
    /// <summary>Only the first event of that name acts.</summary>
    public void Do(string name) => events.FirstOrDefault(each => each.Name == name)?.Actions();

    public void Do(string action, float delay)
    {
        if (delay > 0) DelayedAction(action, delay).Forget();
        else Do(action);
    }

    private async GameTask DelayedAction(string action, float delay)
    {
        await GameTask.Delay(delay, Lifetime);
        if (this.Exists()) Do(action);
    }

    public sealed record NamedEvent(string Name, Action Actions);
}

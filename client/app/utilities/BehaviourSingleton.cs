namespace Vantorel.Client;

/// <summary>A component that is reached through its newest instance in the running game.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>
{
    public static T I => GameLoop.Current.Service<T>();

    protected override void OnCreated() => GameLoop.Current.Provide((T)this);
}

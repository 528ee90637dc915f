namespace Vantorel.Client;

/// <summary>A step of a script: entered once, processed every frame until it is ready, and finished once.</summary>
public interface ITutorialStep
{
    void OnEntered();

    bool ProcessAndGetReadyMoveToNext();

    void OnFinish();
}

/// <summary>A step with nothing to do on entry or finish, unless it says so.</summary>
public abstract class TutorialStep : ITutorialStep
{
    public virtual void OnEntered() { }

    public abstract bool ProcessAndGetReadyMoveToNext();

    public virtual void OnFinish() { }
}

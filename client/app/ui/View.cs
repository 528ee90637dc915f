namespace Vantorel.Client;

public interface IView;

/// <summary>A screen element that plays its own appearance and disappearance.</summary>
public abstract class View : Component, IView
{
    public abstract GameTask Show();

    public abstract GameTask Hide();

    /// <summary>For a view that appears and disappears at once.</summary>
    protected GameTask SetShown(bool isShown)
    {
        Object.Active = isShown;
        return GameTask.Completed;
    }
}

/// <summary>A view that holds something to release.</summary>
public abstract class DisposableView : View, IDisposable
{
    public abstract void Dispose();
}

namespace Vantorel.Client;

public interface IView;

/// <summary>A screen element that plays its own appearance and disappearance.</summary>
public abstract class View : Component, IView
{
    public abstract GameTask Show();

    public abstract GameTask Hide();
}

/// <summary>A view that holds something to release.</summary>
public abstract class DisposableView : View, IDisposable
{
    public abstract void Dispose();
}

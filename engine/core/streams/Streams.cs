using R3;

namespace Vantorel.Engine;

/// <summary>Reactive streams in a game: their timers run in the frame, and their errors go to the log.</summary>
public static class Streams
{
    /// <summary>Fires whenever that much game time has passed since it last fired. Missed periods are not made up.</summary>
    public static Observable<Unit> Interval(float seconds) => Observable.Interval(TimeSpan.FromSeconds(seconds));

    /// <summary>Disposes <paramref name="subscription"/> when that object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner) where T : IDisposable
    {
        subscription.RegisterTo(owner.Lifetime);
        return subscription;
    }

    /// <inheritdoc cref="AddTo{T}(T, SceneObject)"/>
    public static T AddTo<T>(this T subscription, Component owner) where T : IDisposable => subscription.AddTo(owner.Object);

    internal static void RunIn(GameLoop loop)
    {
        ObservableSystem.DefaultTimeProvider = new FrameTimeProvider(loop);
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }
}

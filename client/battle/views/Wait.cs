namespace Vantorel.Runtime.Battle.Views;

/// <summary>The waits of a replay. They outlast the view that began them, whose reactions must still land, but not the scene.</summary>
public static class Wait
{
    private static CancellationToken Scene => GameLoop.Current.Scenes.Lifetime;

    /// <summary>That much game time, and at least until the next frame.</summary>
    public static GameTask Seconds(float seconds) => GameTask.Delay(seconds, Scene);

    public static FrameAwaitable NextFrame() => GameTask.NextFrame(Scene);

    /// <summary>Until the tween is complete or killed.</summary>
    public static async GameTask For(Tween tween)
    {
        var scene = Scene;
        await tween;
        scene.ThrowIfCancellationRequested();
    }
}

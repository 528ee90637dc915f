namespace Vantorel.Client;

/// <summary>Tweens towards a target that may move meanwhile, and timers that pause and die as tweens do.</summary>
public static class TweenUtility
{
    /// <summary>Reads the start whenever the tween starts or resumes, and the target <paramref name="value"/> at every step.</summary>
    public static Tween DoFloat(Func<float> getter, Action<float> setter, Func<float> value, float duration) =>
        Follow(getter, setter, value, duration, float.Lerp);

    /// <inheritdoc cref="DoFloat"/>
    public static Tween DoVector3(Func<Vector3> getter, Action<Vector3> setter, Func<Vector3> value, float duration) =>
        Follow(getter, setter, value, duration, Vector3.Lerp);

    public static Tween Delay(float duration) => Tween.Progress(duration, static _ => { });

    public static Tween DelayedCall(float delay, Action callback) => Delay(delay).AddOnComplete(callback);

    public static void PlayDelayedCall(float duration, Action action) => DelayedCall(duration, action).Play();

    public static T AddOnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.OnComplete(callback);
        return tween;
    }

    private static Tween Follow<T>(Func<T> getter, Action<T> setter, Func<T> value, float duration, Func<T, T, float, T> lerp)
        where T : struct
    {
        var start = default(T);
        return Tween.Progress(duration, t => setter(lerp(start, value(), t))).OnPlay(() => start = getter());
    }
}

namespace Vantorel.Engine;

// A tween to a target reads its start value when it begins to play, not when it is made.
public abstract partial class Tween
{
    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1.</summary>
    public static Tween Progress(float seconds, Action<float> apply) => new ValueTween(seconds, apply, null);

    public static Tween To(Func<float> get, Action<float> set, float target, float seconds) => To(get, set, target, seconds, float.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 target, float seconds) =>
        To(get, set, target, seconds, Vector3.Lerp);

    private static ValueTween To<T>(Func<T> get, Action<T> set, T target, float seconds, Func<T, T, float, T> lerp) where T : struct
    {
        var start = default(T);
        return new ValueTween(seconds, t => set(lerp(start, target, t)), () => start = get());
    }

    private sealed class ValueTween : Tween
    {
        private readonly Action<float> _apply;
        private readonly Action? _begin;

        public ValueTween(float seconds, Action<float> apply, Action? begin) =>
            (Duration, _apply, _begin) = (MathF.Max(seconds, 0), apply, begin);

        private protected override void Begin() => _begin?.Invoke();

        private protected override void Show(float seconds) => _apply(Easing(Duration > 0 ? seconds / Duration : 1));

        private protected override void ShowStart() => _apply(Easing(0));
    }
}

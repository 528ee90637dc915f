namespace Vantorel.Engine;

/// <summary>A value over time, through keys in ascending order. It is level before the first key and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _isSmooth) = (keys, isSmooth);
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Passes each key without a corner, and turns round exactly at a key that is a peak or a dip.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time) next++;
        if (next == 0) return _keys[0].Value;
        if (next == _keys.Length) return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (!_isSmooth) return float.Lerp(from.Value, to.Value, t);

        var bend = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    private float SlopeAt(int key)
    {
        if (key == 0) return SlopeAfter(0);
        if (key == _keys.Length - 1) return SlopeAfter(key - 1);
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) =>
        (_keys[key + 1].Value - _keys[key].Value) / MathF.Max(_keys[key + 1].Time - _keys[key].Time, 1e-6f);
}

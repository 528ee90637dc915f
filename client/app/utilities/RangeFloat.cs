namespace Vantorel.Client;

/// <summary>A tuning value that is drawn anew each time.</summary>
public readonly record struct RangeFloat(float Min, float Max)
{
    public float RandomValue => GameRandom.Range(Min, Max);
}

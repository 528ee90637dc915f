namespace Vantorel.Engine;

/// <summary>The running game's random source, for looks only: no rule depends on it.</summary>
public static class GameRandom
{
    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => GameLoop.Current.Random.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (height, (sin, cos)) = (Range(-1f, 1f), MathF.SinCos(Value * MathF.Tau));
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(radius * cos, height, radius * sin);
        }
    }

    public static void Seed(int seed) => GameLoop.Current.Random = new Random(seed);

    /// <summary>
    /// Runs work that nobody sees on a random source of its own, so that what is shown afterwards draws the same numbers as it would
    /// have without it.
    /// </summary>
    public static void Unseen(Action work)
    {
        var loop = GameLoop.Current;
        var kept = loop.Random;
        loop.Random = new Random(0);
        try
        {
            work();
        }
        finally
        {
            loop.Random = kept;
        }
    }

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int Range(int min, int maxExclusive) => GameLoop.Current.Random.Next(min, maxExclusive);
}

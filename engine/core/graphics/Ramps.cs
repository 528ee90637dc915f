namespace Vantorel.Engine;

/// <summary>Reads a list of values as a gradient on which they are evenly spread from 0 to 1.</summary>
public static class Ramps
{
    public static float At(this float[] ramp, float t)
    {
        var (from, to, between) = Locate(ramp.Length, t);
        return float.Lerp(ramp[from], ramp[to], between);
    }

    public static Color At(this Color[] ramp, float t)
    {
        var (from, to, between) = Locate(ramp.Length, t);
        return Color.Lerp(ramp[from], ramp[to], between);
    }

    private static (int From, int To, float Between) Locate(int count, float t)
    {
        var place = t > 0 ? MathF.Min(t, 1) * (count - 1) : 0;
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}

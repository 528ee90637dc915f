/*
 * Samples one object's shift at a time by blending the two surrounding keys, then adding sine
 * waves on top.
 */
namespace Vantorel.Engine;

/// <summary>What one clip does to one object.</summary>
internal sealed class ClipTrack((float Time, Shift Shift, Ease Ease)[] keys, (Shift Crest, int Cycles, float Lag)[] waves)
{
    public Shift At(float time)
    {
        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time <= time) next++;
        // Before the first key or from the last one on, that key's shift holds.
        var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
        var shift = time >= to.Time || next == 0
            ? to.Shift
            : Shift.Lerp(from.Shift, to.Shift, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));

        foreach (var (crest, cycles, lag) in waves)
        {
            // Lag is in cycles: 0.25 puts the sine at -1 at time 0.
            shift += Shift.Lerp(Shift.None, crest, float.SinPi(2 * (cycles * time / keys[^1].Time - lag)));
        }

        return shift;
    }
}

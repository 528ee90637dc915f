/*
 * Shapes a tone block by block as a low, band or high pass. Recorder makes one per tone and gives
 * Apply a fresh cutoff for each block, while two stored states carry the sound over the seams. A
 * copy of this struct would go on with states of its own, so use it in place.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Content;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private const float HighestCutoff = 16000;

    private float _band;
    private float _low;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> block, float cutoff)
    {
        if (kind == FilterKind.None) return;
        // The tangent runs to infinity at half the sample rate, hence the ceiling on the cutoff.
        var slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / SoundClip.SampleRate);
        // Resonance must be above zero. It is also the band output's gain at the centre: 4 makes
        // that frequency four times as strong.
        var damping = 1 / resonance;
        var scale = 1 / (1 + slope * (slope + damping));
        var (bandState, lowState) = (_band, _low);
        foreach (ref var sample in block)
        {
            // Solves for this sample's band and low together, instead of feeding back the last
            // sample's outputs.
            var band = scale * (bandState + slope * (sample - lowState));
            var low = lowState + slope * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            sample = kind switch { FilterKind.Low => low, FilterKind.Band => band, _ => sample - damping * band - low };
        }

        (_band, _low) = (bandState, lowState);
    }
}

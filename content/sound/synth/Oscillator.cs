/*
 * Generates the raw wave of a tone, roughly between -1 and 1, before filter and envelope. Recorder
 * calls Fill once per block with a new step and modulator depth, and Fill overwrites the block.
 * The phases and the noise state live on between calls, so a tone needs one instance used in
 * order, or the wave would jump at block edges.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Content;

/// <summary>The running source of one tone.</summary>
internal struct Oscillator(Wave wave, float modulatorRatio, uint seed)
{
    /// <summary>
    /// Must be a power of two, because Look wraps its index with a bit mask.
    /// </summary>
    private const int TableSize = 4096;

    private static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private float _phase;
    private float _modulatorPhase;
    /// <summary>
    /// The seed differs for each tone of a patch, so layered noises are not copies of one another,
    /// yet a patch sounds the same at every rendering.
    /// </summary>
    private uint _noise = seed * 2654435761 | 1;

    /// <param name="step">Turns per sample.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, float step, float modulatorDepth)
    {
        var (phase, modulator, noise, sine) = (_phase, _modulatorPhase, _noise, SineTable);
        foreach (ref var sample in block)
        {
            switch (wave)
            {
                case Wave.Sine:
                    // Phase modulation: the depth is in turns, so 0.25 pushes the phase up to a
                    // quarter turn either way.
                    sample = Look(sine, phase + modulatorDepth * Look(sine, modulator));
                    modulator += step * modulatorRatio;
                    break;
                case Wave.Triangle:
                    // Phase 0 gives -1, 0.25 gives 0 and 0.5 gives 1.
                    sample = 1 - 4 * MathF.Abs(phase - 0.5f);
                    break;
                case Wave.Saw:
                    sample = Saw(phase, step);
                    break;
                case Wave.Square:
                    // Two saws half a turn apart cancel each other's slope: -1 in the first half,
                    // 1 in the second, with both jumps already rounded.
                    sample = Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step);
                    break;
                case Wave.Noise:
                    noise = noise * 1664525 + 1013904223;
                    sample = (int)noise * (1f / int.MaxValue);
                    break;
            }

            phase += step;
            // One subtraction is enough only while the step is below a whole turn.
            if (phase >= 1) phase -= 1;
        }

        (_phase, _modulatorPhase, _noise) = (phase, modulator - MathF.Floor(modulator), noise);
    }

    /// <summary>
    /// The mask wraps any turn, negative ones too: 1.25 gives 5120, which becomes 1024, the crest;
    /// -0.25 becomes 3072, the trough.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Look(float[] sine, float turns) => sine[float.ConvertToIntegerNative<int>(turns * TableSize) & (TableSize - 1)];

    // The jump is rounded off over a sample on either side; a sharp one would fold back as whistles.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        // With step 0.01, phase 0.005 gives -0.99 + 0.25 = -0.74, and phase 0.995 mirrors it at
        // 0.74, so both sides meet at 0. A step of 0 enters neither branch, so it never divides.
        if (phase < step) return ramp + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step) return ramp - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return ramp;
    }
}

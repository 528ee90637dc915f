using System.Runtime.CompilerServices;

namespace Vantorel.Content;

/// <summary>A cheap hall: four damped delay lines that feed one another.</summary>
/// <param name="seconds">The time in which an echo falls by 60 decibels.</param>
internal sealed class Reverb(float seconds, float wet)
{
    private const int LineSize = 4096;
    private const int Mask = LineSize - 1;
    private const float Brightness = 0.55f;

    // Delays in samples; primes, so that no two echoes fall together.
    private const int DelayA = 1087, DelayB = 1583, DelayC = 2213, DelayD = 2917;

    private readonly Vector4[] _lines = new Vector4[LineSize];
    private readonly Vector4 _feedback =
        Vector4.Exp(new Vector4(DelayA, DelayB, DelayC, DelayD) * (MathF.Log(0.001f) / (seconds * SoundClip.SampleRate))) / 2;
    private Vector4 _damped;
    private int _at;

    /// <summary>Adds the echo to the samples, and keeps what still rings for the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, int channels)
    {
        var (lines, damped, at) = (_lines, _damped, _at);
        for (var i = 0; i < samples.Length; i += channels, at++)
        {
            var (a, b) = (lines[(at - DelayA) & Mask].X, lines[(at - DelayB) & Mask].Y);
            var (c, d) = (lines[(at - DelayC) & Mask].Z, lines[(at - DelayD) & Mask].W);
            var mixed = new Vector4(a + b + c + d, a - b + c - d, a + b - c - d, a - b - c + d) * _feedback;
            var dry = (samples[i] + samples[i + channels - 1]) / 2;
            damped += (mixed + new Vector4(dry, -dry, dry, dry) - damped) * Brightness;
            lines[at & Mask] = damped;

            samples[i] += (a + d) * wet;
            if (channels > 1) samples[i + 1] += (b - c) * wet;
        }

        (_damped, _at) = (damped, at);
    }
}

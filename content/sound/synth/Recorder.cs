using System.Runtime.CompilerServices;

namespace Vantorel.Content;

/// <summary>Turns patches into clips. A clip's level is the root mean square of its loudest moment.</summary>
internal static class Recorder
{
    private const int Rate = SoundClip.SampleRate;

    /// <summary>Pitch, cutoff and envelope are worked out once for this many samples.</summary>
    private const int BlockFrames = 32;

    private const int MomentFrames = Rate / 10;
    private const int FadeFrames = Rate / 100;
    private const float Ceiling = 0.85f;

    /// <summary>A peak over the level. A few dry clicks have little energy, and would otherwise be raised until they hurt.</summary>
    private const float HighestCrest = 5;

    /// <summary>A sound that plays once; <paramref name="room"/> is the length of its echo in seconds.</summary>
    public static SoundClip Once(Patch patch, float level, float room, bool isMono = true) => new(patch.Seconds + room / 3, samples =>
    {
        var channels = isMono ? 1 : SoundClip.Channels;
        Play(patch, samples, channels);
        if (room > 0) new Reverb(room, wet: 0.16f).Apply(samples, channels);
        for (var i = 0; i < FadeFrames * channels; i++) samples[^(i + 1)] *= i / (float)(FadeFrames * channels);
        Level(samples, channels, level);
    }, isMono);

    /// <summary>A loop without a seam: the notes and the echo that pass its end are heard at its start.</summary>
    public static SoundClip Loop(float seconds, Func<Patch> compose, float level, float room) => new(seconds, samples =>
    {
        Play(compose(), samples, SoundClip.Channels);
        var reverb = new Reverb(room, wet: 0.22f);
        reverb.Apply(samples[^((int)(room * Rate) * SoundClip.Channels)..], SoundClip.Channels);
        reverb.Apply(samples, SoundClip.Channels);
        Level(samples, SoundClip.Channels, level);
    });

    private static void Play(Patch patch, float[] samples, int channels)
    {
        for (var i = 0; i < patch.Tones.Count; i++) Play(patch.Tones[i], seed: (uint)i + 1, samples, channels);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Play(Tone tone, uint seed, float[] samples, int channels)
    {
        var oscillator = new Oscillator(tone.Wave, tone.Modulator.Ratio, seed);
        var filter = new Filter(tone.Filter, tone.Resonance);
        var (left, right) = (MathF.Min(1, 1 - tone.Pan), MathF.Min(1, 1 + tone.Pan));
        var (at, gain) = ((int)(tone.Start * Rate) * channels, 0f);
        Span<float> block = stackalloc float[BlockFrames];
        for (var frame = BlockFrames; frame <= tone.Seconds * Rate; frame += BlockFrames)
        {
            var time = frame / (float)Rate;
            var (progress, envelope) = (time / tone.Seconds, tone.EnvelopeAt(time));
            var pitch = tone.Pitch.At(progress) * (1 + Wobble(tone.Vibrato, time));
            oscillator.Fill(block, pitch / Rate, tone.Modulator.Depth * envelope);
            filter.Apply(block, tone.Cutoff.At(progress));

            var slope = (tone.Gain * envelope * (1 + Wobble(tone.Tremolo, time)) - gain) / BlockFrames;
            foreach (var sample in block)
            {
                if (at >= samples.Length) at %= samples.Length;
                gain += slope;
                samples[at++] += sample * gain * left;
                if (channels > 1) samples[at++] += sample * gain * right;
            }
        }
    }

    private static float Wobble((float Rate, float Depth) wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * MathF.Sin(MathF.Tau * wobble.Rate * time);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Level(float[] samples, int channels, float level)
    {
        var window = MomentFrames * channels;
        var (energy, loudest, peak) = (0.0, 0.0, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (energy > loudest) loudest = energy;
            if (MathF.Abs(samples[i]) > peak) peak = MathF.Abs(samples[i]);
        }

        var gain = MathF.Min(level / (float)Math.Sqrt(loudest / window), MathF.Min(Ceiling, level * HighestCrest) / peak);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }
}

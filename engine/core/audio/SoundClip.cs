using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// A sound of known length, whose samples are made when they are first needed, on whichever thread. They lie outside the
/// managed heap, so that a clip let go of (music, between its scenes) gives its memory back at once.
/// </summary>
/// <param name="synthesise">Fills a silent buffer with frames of a left and a right sample (or of one, if mono), from -1 to 1.</param>
public sealed unsafe class SoundClip(float seconds, Action<float[]> synthesise, bool isMono = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The stored sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lock _making = new();
    private readonly Lock _state = new();
    private short* _samples;
    private Task? _work;
    private int _voices;

    ~SoundClip() => NativeMemory.Free(_samples);

    public bool IsMono => isMono;

    public int Length { get; } = Math.Max(1, (int)Math.Round((double)seconds * SampleRate)) * (isMono ? 1 : Channels);

    public long Bytes => Length * sizeof(short);

    /// <summary>Makes the samples first if need be, on this thread. They stay while any voice plays them.</summary>
    public ReadOnlySpan<short> Samples => new(MadeSamples(), Length);

    /// <summary>The samples if they are made; else none, and they are being made on a worker thread. It never waits.</summary>
    internal ReadOnlySpan<short> SamplesOrStartMaking()
    {
        lock (_state)
        {
            if (_samples == null) _work ??= Task.Run(MakeAhead);
            return _samples == null ? [] : new(_samples, Length);
        }
    }

    /// <summary>A voice begins to play the clip.</summary>
    internal void Hold()
    {
        lock (_state) _voices++;
    }

    /// <summary>A voice has ended. The last one of a clip that is <paramref name="heardOnlyNowAndThen"/> frees its samples.</summary>
    internal void LetGo(bool heardOnlyNowAndThen)
    {
        lock (_state)
        {
            if (--_voices > 0 || !heardOnlyNowAndThen || _work is { IsCompleted: false }) return;
            NativeMemory.Free(_samples);
            _samples = null;
            _work = null;
        }
    }

    private void MakeAhead() => MadeSamples();

    // Synthesis takes long, so it holds only the lock that keeps it from running twice.
    private short* MadeSamples()
    {
        lock (_making)
        {
            lock (_state)
            {
                if (_samples != null) return _samples;
            }

            var samples = Make();
            lock (_state) return _samples = samples;
        }
    }

    private short* Make()
    {
        var buffer = new float[Length];
        synthesise(buffer);
        var samples = (short*)NativeMemory.Alloc((nuint)Length, sizeof(short));
        for (var i = 0; i < buffer.Length; i++) samples[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * FullScale);
        return samples;
    }
}

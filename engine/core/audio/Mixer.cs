using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>Sums the playing sounds for a sound device, which pulls on a thread of its own. A limiter prevents clipping.</summary>
public sealed class Mixer
{
    private const int MaxVoices = 48;
    private const int BlockSamples = 256 * SoundClip.Channels;
    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.25f * SoundClip.SampleRate);

    private readonly ConcurrentQueue<Voice> _starting = new();
    private readonly List<Voice> _voices = [];
    private float _limit = 1;

    /// <summary>Writes the next whole frames, in the format of <see cref="SoundClip"/>.</summary>
    public void Fill(Span<float> output)
    {
        while (_starting.TryDequeue(out var voice))
        {
            if (voice.Loops || _voices.Count < MaxVoices) _voices.Add(voice);
            else voice.End();
        }

        output.Clear();
        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].MixInto(block)) continue;
                _voices[i].End();
                _voices.RemoveAt(i);
            }
        }

        Limit(output);
    }

    internal void Add(Voice voice) => _starting.Enqueue(voice);

    // Ducks at once as far as a peak needs, and comes back slowly.
    private void Limit(Span<float> output)
    {
        for (var i = 0; i < output.Length; i += SoundClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(output[i]), MathF.Abs(output[i + 1]));
            _limit += (1 - _limit) * RecoveryPerFrame;
            if (peak * _limit > Ceiling) _limit = Ceiling / peak;
            output[i] *= _limit;
            output[i + 1] *= _limit;
        }
    }
}

namespace Vantorel.Engine;

/// <summary>The mixer's side of a <see cref="SoundInstance"/>: where it stands, and how loud each layer was last.</summary>
internal sealed class Voice
{
    private readonly SoundInstance _instance;
    private readonly AudioBus _bus;
    private readonly short[][] _samples;
    private readonly float[] _parameters;
    private readonly float[] _gains;
    private long _frame;

    public Voice(SoundInstance instance, AudioBus bus)
    {
        (_instance, _bus) = (instance, bus);
        _samples = [.. instance.Event.Layers.Select(layer => layer.Clip.Samples)];
        _parameters = [.. instance.Targets];
        _gains = [.. instance.Event.Layers.Select(GainOf)];
    }

    public bool Loops => _instance.Event.Loops;

    /// <summary>Adds the next samples to <paramref name="block"/>; false once there are no more.</summary>
    public bool MixInto(Span<float> block)
    {
        var isLastBlock = _instance.IsStopped;
        if (_bus.IsHeld) return !isLastBlock;

        var frames = block.Length / SoundClip.Channels;
        Glide(frames / (float)SoundClip.SampleRate);
        var hasMore = Loops;
        for (var layer = 0; layer < _samples.Length; layer++)
        {
            var gain = isLastBlock ? 0 : GainOf(_instance.Event.Layers[layer]);
            var channels = _instance.Event.Layers[layer].Clip.IsMono ? 1 : SoundClip.Channels;
            if (gain > 0 || _gains[layer] > 0) Add(block, _samples[layer], channels, _gains[layer], gain);
            _gains[layer] = gain;
            hasMore |= (_frame + frames) * channels < _samples[layer].Length;
        }

        _frame += frames;
        return hasMore && !isLastBlock;
    }

    // The gain ramps over the block, because a step would be heard as a click.
    private void Add(Span<float> block, short[] samples, int channels, float fromGain, float toGain)
    {
        var at = Loops ? _frame * channels % samples.Length : _frame * channels;
        var slope = (toGain - fromGain) / block.Length;
        for (var i = 0; i < block.Length && at < samples.Length; i += SoundClip.Channels)
        {
            var gain = (fromGain + slope * i) / SoundClip.FullScale;
            block[i] += samples[at] * gain;
            block[i + 1] += samples[at + channels - 1] * gain;
            at += channels;
            if (Loops && at == samples.Length) at = 0;
        }
    }

    private void Glide(float seconds)
    {
        for (var i = 0; i < _parameters.Length; i++)
        {
            var reach = seconds / _instance.Event.Parameters[i].GlideSeconds;
            _parameters[i] += Math.Clamp(_instance.Targets[i] - _parameters[i], -reach, reach);
        }
    }

    private float GainOf(SoundLayer layer)
    {
        var gain = _bus.Gain;
        foreach (var (name, atZero, atOne) in layer.Gains) gain *= float.Lerp(atZero, atOne, _parameters[_instance.IndexOf(name)]);
        return gain;
    }
}

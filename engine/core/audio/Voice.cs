namespace Vantorel.Engine;

/// <summary>
/// The mixer's side of a <see cref="SoundInstance"/>: where it stands, and how loud each layer was last. A one-shot is made
/// before it starts; music, whose clips are let go of between its scenes, starts once a worker has made them again.
/// </summary>
internal sealed class Voice
{
    private readonly SoundInstance _instance;
    private readonly AudioBus _bus;
    private readonly SoundClip[] _clips;
    private readonly float[] _parameters;
    private readonly float[] _gains;
    private long _frame;

    public Voice(SoundInstance instance, AudioBus bus)
    {
        (_instance, _bus) = (instance, bus);
        _clips = [.. instance.Event.Layers.Select(layer => layer.Clip)];
        foreach (var clip in _clips)
        {
            clip.Hold();
            if (!Loops) _ = clip.Samples;
        }

        _parameters = [.. instance.Targets];
        _gains = [.. instance.Event.Layers.Select(GainOf)];
    }

    public bool Loops => _instance.Event.Loops;

    /// <summary>Adds the next samples to <paramref name="block"/>; false once there are no more.</summary>
    public bool MixInto(Span<float> block)
    {
        var isLastBlock = _instance.IsStopped;
        if (_bus.IsHeld || !AreMade()) return !isLastBlock;

        var frames = block.Length / SoundClip.Channels;
        Glide(frames / (float)SoundClip.SampleRate);
        var hasMore = Loops;
        for (var layer = 0; layer < _clips.Length; layer++)
        {
            var (clip, gain) = (_clips[layer], isLastBlock ? 0 : GainOf(_instance.Event.Layers[layer]));
            var channels = clip.IsMono ? 1 : SoundClip.Channels;
            if (gain > 0 || _gains[layer] > 0) Add(block, clip.SamplesOrStartMaking(), channels, _gains[layer], gain);
            _gains[layer] = gain;
            hasMore |= (_frame + frames) * channels < clip.Length;
        }

        _frame += frames;
        return hasMore && !isLastBlock;
    }

    /// <summary>Called once, when the mixer has done with the voice.</summary>
    public void End()
    {
        foreach (var clip in _clips) clip.LetGo(heardOnlyNowAndThen: Loops);
    }

    private bool AreMade()
    {
        var areMade = true;
        foreach (var clip in _clips) areMade &= !clip.SamplesOrStartMaking().IsEmpty;
        return areMade;
    }

    // The gain ramps over the block, because a step would be heard as a click.
    private void Add(Span<float> block, ReadOnlySpan<short> samples, int channels, float fromGain, float toGain)
    {
        var at = (int)Math.Min(Loops ? _frame * channels % samples.Length : _frame * channels, samples.Length);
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

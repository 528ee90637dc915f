namespace Vantorel.Engine;

/// <summary>A sound of known length, whose samples are made once, when they are first needed, on whichever thread.</summary>
/// <param name="synthesise">Fills a silent buffer with frames of a left and a right sample, from -1 to 1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[SampleCount(seconds)];
        synthesise(samples);
        return samples;
    });

    public float Seconds => seconds;

    public long Bytes => SampleCount(seconds) * sizeof(float);

    public float[] Samples => _samples.Value;

    private static int SampleCount(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SampleRate)) * Channels;
}

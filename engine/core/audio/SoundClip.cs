namespace Vantorel.Engine;

/// <summary>A sound of known length, whose samples are made once, when they are first needed, on whichever thread.</summary>
/// <param name="synthesise">Fills a silent buffer with frames of a left and a right sample (or of one, if mono), from -1 to 1.</param>
public sealed class SoundClip(float seconds, Action<float[]> synthesise, bool isMono = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The stored sample that stands for 1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(() =>
    {
        var buffer = new float[SampleCount(seconds, isMono)];
        synthesise(buffer);
        return Pack(buffer);
    });

    public bool IsMono => isMono;

    public long Bytes => SampleCount(seconds, isMono) * sizeof(short);

    public short[] Samples => _samples.Value;

    private static int SampleCount(float seconds, bool isMono) =>
        Math.Max(1, (int)Math.Round((double)seconds * SampleRate)) * (isMono ? 1 : Channels);

    private static short[] Pack(float[] buffer)
    {
        var samples = new short[buffer.Length];
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(Math.Clamp(buffer[i], -1, 1) * FullScale);
        return samples;
    }
}

namespace Vantorel.Content;

/// <summary>The words that sounds are written in; import it with <c>using static</c>. These are the bare oscillators.</summary>
internal static partial class Synth
{
    public static Patch Sine(Sweep pitch, float seconds) => new(new Tone(Wave.Sine, pitch, seconds));

    public static Patch Triangle(Sweep pitch, float seconds) => new(new Tone(Wave.Triangle, pitch, seconds));

    public static Patch Saw(Sweep pitch, float seconds) => new(new Tone(Wave.Saw, pitch, seconds));

    public static Patch Square(Sweep pitch, float seconds) => new(new Tone(Wave.Square, pitch, seconds));

    public static Patch Noise(float seconds) => new(new Tone(Wave.Noise, 0, seconds));

    /// <summary>A few notes that ring into each other. Effects keep to D major and B minor, the keys of the music.</summary>
    public static Patch Notes(Instrument instrument, string notes, float step = 0.06f, float ring = 0.4f) =>
        Score.Line(instrument, step, notes, ring);
}

namespace Vantorel.Content;

/// <summary>The recipe of a sound: tones in time. Join patches with <c>+</c>, and weigh them with <c>*</c>.</summary>
internal sealed class Patch(params Tone[] tones)
{
    public IReadOnlyList<Tone> Tones => tones;

    public float Seconds => tones.Max(tone => tone.Start + tone.Seconds);

    public static Patch operator +(Patch a, Patch b) => Together([a, b]);

    public static Patch operator *(Patch patch, float gain) => patch.Each(tone => tone with { Gain = tone.Gain * gain });

    public static Patch Together(IEnumerable<Patch> patches) => new([.. patches.SelectMany(patch => patch.Tones)]);

    public Patch After(float seconds) => Each(tone => tone with { Start = tone.Start + seconds });

    public Patch Panned(float pan) => Each(tone => tone with { Pan = pan });

    /// <summary>Higher or lower, filters and all; 2 is an octave up.</summary>
    public Patch Pitched(float factor) => Each(tone => tone with { Pitch = tone.Pitch.Times(factor), Cutoff = tone.Cutoff.Times(factor) });

    /// <summary>Gives each tone an attack and a hold, as shares of its length.</summary>
    public Patch Swelling(float attack, float hold = 0) =>
        Each(tone => tone with { Attack = tone.Seconds * attack, Hold = tone.Seconds * hold });

    /// <summary>Gives each tone an attack, and keeps it up until its last <paramref name="release"/> seconds.</summary>
    public Patch Held(float attack, float release) =>
        Each(tone => tone with { Attack = attack, Hold = MathF.Max(0, tone.Seconds - attack - release) });

    public Patch Low(Sweep cutoff, float resonance = 0.7f) => Filtered(FilterKind.Low, cutoff, resonance);

    public Patch Band(Sweep centre, float resonance = 1.5f) => Filtered(FilterKind.Band, centre, resonance);

    public Patch High(Sweep cutoff) => Filtered(FilterKind.High, cutoff, 0.7f);

    public Patch Modulated(float ratio, float depth) => Each(tone => tone with { Modulator = (ratio, depth) });

    public Patch Vibrato(float rate, float depth) => Each(tone => tone with { Vibrato = (rate, depth) });

    public Patch Tremolo(float rate, float depth) => Each(tone => tone with { Tremolo = (rate, depth) });

    /// <summary>Several times in a row, each higher than the last by the factor <paramref name="rise"/>.</summary>
    public Patch Repeated(int times, float every, float rise = 1) =>
        Together(Enumerable.Range(0, times).Select(i => Pitched(MathF.Pow(rise, i)).After(i * every)));

    /// <summary>Grains at uneven times and pitches, which fade: rubble, sparks, drops. The spread is in octaves.</summary>
    public Patch Scattered(int count, float seconds, float spread = 1)
    {
        var random = new Random(count);
        return Together(Enumerable.Range(0, count).Select(i =>
            Pitched(MathF.Pow(2, spread * (random.NextSingle() - 0.5f))).After(seconds * (i + random.NextSingle()) / count)
            * (1 - 0.75f * i / count)));
    }

    private Patch Filtered(FilterKind kind, Sweep cutoff, float resonance) =>
        Each(tone => tone with { Filter = kind, Cutoff = cutoff, Resonance = resonance });

    private Patch Each(Func<Tone, Tone> change) => new([.. tones.Select(change)]);
}

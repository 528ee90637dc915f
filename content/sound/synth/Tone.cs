namespace Vantorel.Content;

/// <summary>One oscillator with its filter and envelope: the atom of every sound. Times are seconds, pitches hertz.</summary>
internal readonly record struct Tone(Wave Wave, Sweep Pitch, float Seconds)
{
    public float Start { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public float Attack { get; init; } = 0.002f;

    /// <summary>How long the tone stays at full strength after its attack. It dies away over the rest of its time.</summary>
    public float Hold { get; init; }

    public FilterKind Filter { get; init; }

    public Sweep Cutoff { get; init; } = 1000;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>A sine's modulator: its pitch over the tone's, and its depth in turns, which fades with the envelope.</summary>
    public (float Ratio, float Depth) Modulator { get; init; }

    /// <summary>The depth is a share of the pitch.</summary>
    public (float Rate, float Depth) Vibrato { get; init; }

    /// <summary>The depth is a share of the gain.</summary>
    public (float Rate, float Depth) Tremolo { get; init; }

    /// <summary>Rises from silence and ends in silence, so that no tone clicks.</summary>
    public float EnvelopeAt(float time)
    {
        if (time < Attack) return time * time / (Attack * Attack);
        var gone = Math.Clamp((time - Attack - Hold) / (Seconds - Attack - Hold), 0, 1);
        return (1 - gone) * MathF.Exp(-3 * gone);
    }
}

internal enum Wave { Sine, Triangle, Saw, Square, Noise }

internal enum FilterKind { None, Low, Band, High }

/// <summary>A frequency that moves by even musical steps over the life of a tone.</summary>
internal readonly record struct Sweep(float From, float To)
{
    public static implicit operator Sweep(float steady) => new(steady, steady);

    public static implicit operator Sweep((float From, float To) ends) => new(ends.From, ends.To);

    public float At(float progress) => From == To ? From : From * MathF.Pow(To / From, progress);

    public Sweep Times(float factor) => new(From * factor, To * factor);
}

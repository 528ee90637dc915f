/*
 * Provides the drums and the pitched voices of the music. Score.Beat copies a drum patch to each
 * stroke, while Score.Line calls a pitched method with a frequency and a length and then shifts
 * the result into place. Several voices add a tail to that length, so notes overlap their
 * successors instead of leaving gaps.
 */
namespace Vantorel.Content;

// The band: each pitched member is an Instrument.
internal static partial class Synth
{
    public static Patch Kick => Sine((150, 40), 0.09f) * 0.7f + Sine((62, 46), 0.28f) + Noise(0.012f).Low(2500) * 0.3f;

    public static Patch Snare => Noise(0.2f).Band((3200, 1800), 0.7f) * 1.3f + Triangle((230, 170), 0.1f) * 0.6f;

    public static Patch Tom => Sine((160, 95), 0.35f).Modulated(1.5f, 0.1f) + Noise(0.04f).Low(900) * 0.6f;

    public static Patch Shaker => Noise(0.07f).Band(7500).Swelling(0.2f);

    /// <summary>
    /// The length is fixed, so the cymbal rings for 1.5 s whatever the tempo.
    /// </summary>
    public static Patch Cymbal => Noise(1.5f).Band((8000, 5500), 0.9f);

    public static Patch Marimba(float pitch, float seconds) => Sine(pitch, seconds) + Sine(pitch * 4, seconds / 4) * 0.22f;

    public static Patch Harp(float pitch, float seconds) => Sine(pitch, seconds).Modulated(1, 0.22f);

    /// <summary>
    /// A ratio of 3.5 gives overtones between the harmonics, as at 4.5 times the pitch; the Harp's
    /// ratio of 1 keeps them on it.
    /// </summary>
    public static Patch Bell(float pitch, float seconds) => Sine(pitch, seconds).Modulated(3.5f, 0.13f);

    public static Patch Glass(float pitch, float seconds) =>
        Sine(pitch, seconds).Tremolo(11, 0.25f) + Sine(pitch * 2.76f, seconds / 2) * 0.3f;

    public static Patch Twang(float pitch, float seconds) => Saw(pitch, seconds).Low((pitch * 12, pitch), 1.6f);

    /// <summary>
    /// The release starts 0.1 s before the written end and runs 0.2 s past it. The breath is added
    /// after Held, so it keeps its own short swell.
    /// </summary>
    public static Patch Flute(float pitch, float seconds) =>
        Sine(pitch, seconds + 0.2f).Modulated(1, 0.09f).Vibrato(5, 0.004f).Held(0.06f, 0.3f)
        + Noise(0.16f).Band(pitch * 2, 3).Swelling(0.3f) * 0.14f;

    /// <summary>
    /// The two saws lie 0.4% apart and beat slowly, about 1.8 times a second at 440 Hz. Notes under
    /// 0.105 s get no hold.
    /// </summary>
    public static Patch Horn(float pitch, float seconds) =>
        (Saw(pitch * 0.998f, seconds + 0.15f).Vibrato(5.2f, 0.003f) + Saw(pitch * 1.002f, seconds + 0.15f) * 0.5f)
        .Low((pitch * 4, pitch * 2.2f), 0.9f).Held(0.035f, 0.22f) * 0.7f;

    /// <summary>
    /// Chords cross-fade: the release begins 0.3 s before the written end and lasts 0.6 s beyond
    /// it. Panned replaces the pan, so calling it on the result would fold both sides into one
    /// place.
    /// </summary>
    public static Patch Strings(float pitch, float seconds) =>
        (Saw(pitch * 0.997f, seconds + 0.6f).Panned(-0.7f) + Saw(pitch * 1.003f, seconds + 0.6f).Panned(0.7f))
        .Low(1100).Held(0.35f, 0.9f) * 0.5f;

    /// <summary>Strings, bowed short.</summary>
    public static Patch Fiddle(float pitch, float seconds) => Saw(pitch, seconds + 0.08f).Low((3200, 900)).Swelling(0.06f, 0.15f);

    /// <summary>
    /// Only one of the two voices has vibrato, so their distance keeps changing and they sound like
    /// several singers.
    /// </summary>
    public static Patch Choir(float pitch, float seconds) =>
        (Triangle(pitch * 0.996f, seconds) + Triangle(pitch * 1.004f, seconds).Vibrato(5, 0.006f)).Swelling(0.4f, 0.1f) * 0.5f;

    /// <summary>
    /// Attack and hold are shares of the length, so a long note also fades for longer.
    /// </summary>
    public static Patch Bass(float pitch, float seconds) => Sine(pitch, seconds + 0.05f).Modulated(1, 0.25f).Swelling(0.015f, 0.35f);
}

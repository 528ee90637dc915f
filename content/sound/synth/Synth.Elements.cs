/*
 * Builds noises and effects by layering short tones from the bare oscillators and from one
 * another. Every call returns a new recipe; no samples are made until Recorder plays it. Method
 * calls bind before * and * before +, so a filter, swell or weight touches only its own layer
 * unless brackets widen it. Grainy sounds turn their length into a grain count for Scattered,
 * which also seeds its random numbers with that count, so equal lengths give equal grains.
 */
namespace Vantorel.Content;

// What things are made of. Each is about as loud as a sine, so that weights in a recipe mean what they say.
internal static partial class Synth
{
    /// <summary>
    /// The narrow band discards most of the noise, which the weight of 1.6 makes up for.
    /// </summary>
    public static Patch Click => Noise(0.02f).Band(2800, 4) * 1.6f + Sine(1900, 0.015f) * 0.3f;

    public static Patch Whoosh(Sweep centre, float seconds) => Noise(seconds).Band(centre, 2).Swelling(0.6f) * 1.8f;

    /// <summary>
    /// The pitch drops from 1.6 to 0.5 times the given one: 130 falls from 208 to 65 Hz. The noise
    /// lasts 0.07 s whatever the length asked for.
    /// </summary>
    public static Patch Thud(float pitch, float seconds = 0.22f) =>
        Sine((pitch * 1.6f, pitch * 0.5f), seconds).Modulated(1, 0.12f) + Noise(0.07f).Low((pitch * 16, pitch * 4)) * 1.4f;

    /// <summary>
    /// The sine ends at 70% of the length and leaves the tail to the darkening noise; the last
    /// layer is a crack of fixed length at the front.
    /// </summary>
    public static Patch Boom(float seconds) =>
        Sine((105, 32), seconds * 0.7f).Modulated(0.5f, 0.2f) + Noise(seconds).Low((2200, 90)) * 3 + Noise(0.04f).Low(6000) * 0.7f;

    /// <summary>
    /// So little noise passes below 170 Hz that it takes a weight of 7 to be heard beside a sine.
    /// </summary>
    public static Patch Rumble(float seconds) => Noise(seconds).Low(170, 1.5f).Tremolo(13, 0.4f).Swelling(0.35f, 0.1f) * 7;

    /// <summary>
    /// One second gives 22 grains, each starting at random within its own 1/22 s, with centres from
    /// 375 to 1500 Hz. Below 1/22 s the count is 0 and the patch has no tones.
    /// </summary>
    public static Patch Rubble(float seconds) => (Noise(0.06f).Band(750, 3) * 2.6f).Scattered((int)(seconds * 22), seconds, 2);

    public static Patch Knock(float pitch) => Sine((pitch * 1.15f, pitch), 0.07f) + Noise(0.025f).Band(pitch * 3, 3);

    /// <summary>
    /// The band stays at 800 Hz while the pitch moves, so the saw's overtones ring out one by one
    /// as they pass it.
    /// </summary>
    public static Patch Creak(Sweep pitch, float seconds) => Saw(pitch, seconds).Vibrato(7, 0.12f).Band(800, 5).Swelling(0.5f) * 1.2f;

    public static Patch Leaves(float seconds) =>
        (Noise(0.09f).Band(4200, 1.2f).Swelling(0.3f) * 0.7f).Scattered((int)(seconds * 26), seconds, 1.4f);

    /// <summary>
    /// Ratios that are not whole, 1.41 and 2.32, put the overtones off the harmonic series, which
    /// makes it sound like metal.
    /// </summary>
    public static Patch Clang(float pitch, float seconds) =>
        Sine(pitch, seconds).Modulated(1.41f, 0.4f) * 0.6f + Sine(pitch * 2.32f, seconds * 0.7f) * 0.35f + Click * 0.6f;

    public static Patch Blade(float pitch = 3000) =>
        Noise(0.13f).Band((pitch * 2, pitch / 2), 2).Swelling(0.15f) * 1.3f + Sine(pitch, 0.25f).Modulated(1.41f, 0.1f) * 0.22f;

    public static Patch Chain(float seconds) => (Sine(2300, 0.06f).Modulated(1.41f, 0.3f) * 0.5f).Scattered((int)(seconds * 28), seconds);

    /// <summary>
    /// The rise compounds: with 10 teeth at 1.04 the last click is 1.04^9, about 1.42 times the
    /// first.
    /// </summary>
    public static Patch Ratchet(int teeth, float every, float rise = 1.04f) => Click.Pitched(0.7f).Repeated(teeth, every, rise);

    public static Patch Steam(float seconds) => Noise(seconds).Band((5500, 3200), 1.2f).Swelling(0.1f, 0.25f) * 0.8f;

    public static Patch Crackle(float seconds) => Noise(0.014f).Band(3200).Scattered((int)(seconds * 30), seconds, 2) * 1.4f;

    /// <summary>
    /// The crackle is spread over the first 80%, so the flame dies out without sparks.
    /// </summary>
    public static Patch Flame(float seconds) =>
        Noise(seconds).Low((1500, 350)).Tremolo(17, 0.35f).Swelling(0.15f, 0.1f) * 3 + Crackle(seconds * 0.8f) * 0.6f;

    public static Patch Gunshot(float seconds) => Noise(0.05f).High(1200) + Noise(seconds).Low((5000, 250)) * 1.7f + Thud(120, 0.16f);

    public static Patch Bubbles(float pitch, float seconds) =>
        (Sine((pitch, pitch * 2.4f), 0.08f).Swelling(0.1f) * 0.7f).Scattered((int)(seconds * 18), seconds, 1.4f);

    /// <summary>
    /// The cutoff opens while the swell climbs for 65% of the length, so the wave grows brighter as
    /// it nears.
    /// </summary>
    public static Patch Surf(float seconds) => Noise(seconds).Low((400, 3800)).Tremolo(6, 0.2f).Swelling(0.65f) * 1.6f;

    public static Patch Splash(float seconds) => Noise(seconds).Band((3400, 900), 0.8f).Swelling(0.04f) * 2 + Bubbles(600, seconds) * 0.5f;

    /// <summary>
    /// Scattered pitches and moves a whole Glass at a time, so its two partials stay in tune with
    /// each other.
    /// </summary>
    public static Patch Shatter(float seconds) =>
        Noise(0.12f).High(3500) * 0.7f + (Glass(3100, 0.16f) * 0.4f).Scattered((int)(seconds * 26), seconds, 1.3f);

    public static Patch Glitter(float seconds) => (Sine(4200, 0.14f) * 0.25f).Scattered((int)(seconds * 18), seconds);

    /// <summary>Space being bent.</summary>
    public static Patch Warp(Sweep pitch, float seconds) =>
        Sine(pitch, seconds).Modulated(0.505f, 0.35f).Vibrato(14, 0.05f).Swelling(0.5f) * 0.6f + Whoosh(pitch.Times(3), seconds) * 0.4f;

    /// <summary>A voice without words, from a lion's to a sprite's.</summary>
    public static Patch Cry(Sweep pitch, float seconds, float vowel = 800) =>
        (Saw(pitch, seconds).Band((vowel, vowel * 0.7f), 3) + Saw(pitch, seconds).Band(vowel * 2.2f, 4) * 0.3f)
        .Vibrato(8, 0.02f).Swelling(0.12f, 0.2f) * 0.7f;
}

/*
 * Describes the hero's sounds as layered synth patches, entered in one SoundSheet under the names
 * of his abilities, with a BodySounds for steps, hurts and death. Patches are summed with + and
 * weighted with *, and After delays a layer, so a single expression holds a sound's whole
 * timeline. Roar is the lion's voice that several entries share.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Regulus's sounds: horns, heavy plate and a lion's voice.</summary>
internal static class RegulusSounds
{
    /// <summary>
    /// Created once, when the class is initialized; the callback turns an entry's name into its
    /// path. N2_back takes one patch where the other named entries take two.
    /// </summary>
    public static SoundSheet All { get; } = new(sound => SoundPaths.Hero("Regulus", sound))
    {
        new BodySounds(
            Step: Thud(80, 0.11f) + Chain(0.08f) * 0.3f,
            Hurt: Clang(350, 0.2f) * 0.6f + Roar((115, 90), 0.18f) * 0.6f,
            Lament: Roar((125, 55), 0.7f) + Clang(220, 0.5f).After(0.5f) * 0.7f),
        { "passive", Strong, Whoosh((300, 900), 0.5f) + Roar((55, 75), 0.5f) * 0.5f, Roar((135, 70), 0.9f) + Thud(65, 0.35f) * 0.7f },
        {
            "L1", Clear, Chain(0.2f) + Notes(Horn, ". A3 - A3", 0.13f, 0),
            Notes(Horn, "D4+A4 - - -", 0.12f, 0) + Notes(Bell, "D5", ring: 0.9f)
        },
        {
            "L2", Clear, Whoosh((350, 1100), 0.42f) + Chain(0.3f) * 0.5f,
            Thud(90) + Clang(294, 0.7f) + Notes(Glass, ". A6 D7", ring: 0.6f) * 0.3f
        },
        {
            "N1", Strong, Choir(587, 0.6f) * 0.5f + Glitter(0.5f) + Whoosh((500, 2600), 0.35f).After(0.42f),
            Blade(1760) + Thud(95) + Notes(Bell, "D5+A5", ring: 0.6f) * 0.45f
        },
        {
            "N2", Strong, Roar((95, 140), 0.35f) + Whoosh((250, 1300), 0.6f).After(0.15f),
            Thud(62, 0.4f) * 1.3f + Clang(196, 0.45f) * 0.8f + Rubble(0.35f) * 0.7f
        },
        { "N2_back", Soft, Whoosh((1100, 350), 0.4f) + (Thud(80) + Chain(0.12f) * 0.4f).After(0.42f) },
        {
            "ult", Huge, Notes(Horn, "D3+A3 - - A3+D4 - - D4+A4 - - -", 0.12f, 0) * 0.6f + Whoosh((200, 2400), 1.3f).Swelling(0.9f),
            Boom(1.3f) + Clang(147, 1.2f) * 0.6f + Rubble(0.8f) * 0.7f + Notes(Choir, "D5+F#5+A5", ring: 1.2f) * 0.25f
        },
    };

    /// <summary>
    /// Voice and breath get the same length, and the tremolo is applied to their sum so that both
    /// throb together.
    /// </summary>
    private static Patch Roar(Sweep pitch, float seconds) =>
        (Cry(pitch, seconds, 620) + Noise(seconds).Band((900, 400)).Swelling(0.15f, 0.2f) * 2).Tremolo(31, 0.55f);
}

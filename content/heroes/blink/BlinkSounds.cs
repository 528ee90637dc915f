/*
 * Holds one sheet of synthesised sounds, built once when the class is first used and then shared
 * by its readers. Noise, tones and notes are layered with +, weighted with * and delayed with
 * After. Each ability entry gives a key, a presence and one or two sounds, and the sheet's path
 * function turns a key into a sound path of Blink.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Blink's sounds: thin steel, bent space and cold fire.</summary>
internal static class BlinkSounds
{
    /// <summary>
    /// The two sounds of an entry can be tuned to each other: in L1 the first warp climbs from 140
    /// to 620 and the second falls from 620 to 200, so moving one end breaks the join.
    /// </summary>
    public static SoundSheet All { get; } = new(sound => SoundPaths.Hero("Blink", sound))
    {
        new BodySounds(
            Step: Noise(0.05f).Band(1100).Swelling(0.25f),
            Hurt: Cry((250, 190), 0.13f, 1000) * 0.7f,
            Lament: Warp((900, 110), 0.7f) + Clang(1900, 0.2f).Repeated(2, 0.12f, 0.9f).After(0.5f) * 0.4f),
        { "passive", Strong, Whoosh((1200, 4500), 0.25f), Blade(3500) + Thud(170, 0.12f) * 0.8f },
        { "L1", Clear, Warp((140, 620), 0.55f), Warp((620, 200), 0.7f) + Notes(Glass, "B5 F#6") * 0.4f },
        {
            "L2", Clear, Whoosh((500, 1500), 0.45f) + Notes(Glass, "F#6 D6 B5", 0.12f) * 0.3f,
            Noise(0.5f).Band((4000, 500)).Swelling(0.05f) * 2 + Sine((990, 247), 0.6f).Tremolo(16, 0.7f) * 0.5f
        },
        {
            "N1", Strong, Flame(0.5f).Pitched(1.5f).Swelling(0.6f) + Warp((250, 500), 0.5f) * 0.6f,
            Thud(95) + Flame(0.8f).Pitched(1.4f) + Notes(Choir, "B4+F5", ring: 0.8f) * 0.4f
        },
        { "N2", Strong, Warp((260, 1500), 0.4f), Blade(2600).Repeated(2, 0.07f, 1.25f) + Thud(115) },
        { "ult_in", Strong, Blade(2000).Repeated(2, 0.12f, 1.3f) + Warp((110, 880), 0.45f), Warp((1300, 160), 0.25f) + Thud(70, 0.3f) },
        { "ult_damage", Strong, Warp((700, 1800), 0.16f), Blade(4000).Repeated(2, 0.05f, 0.8f) + Thud(140, 0.13f) },
        { "ult_out", Clear, Warp((1500, 370), 0.22f), Thud(110, 0.15f) * 0.7f + Blade(2200) * 0.6f + Notes(Glass, "F#5 B5") * 0.5f },
        { "portal_out", Clear, Warp((180, 900), 0.35f) + Thud(100).After(0.3f) * 0.7f },
    };
}

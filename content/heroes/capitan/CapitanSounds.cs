/*
 * Holds Capitan's synthesised sounds in one sheet, built on first use, with a path function that
 * files them under his name. Layers are added with +, and After places a noise at its moment
 * within the sound.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The captain's sounds: chain, spray, a ship's bell and cannon.</summary>
internal static class CapitanSounds
{
    /// <summary>
    /// The delays repeat timings from CapitanClips as plain numbers and do not follow when those
    /// change: 0.55 in L2 is Kick, 0.75 in N2_cast is Fire and 0.8 in ult is Slam. N2 has its shot
    /// and its hit under separate keys.
    /// </summary>
    public static SoundSheet All { get; } = new(sound => SoundPaths.Hero("Capitan", sound))
    {
        new BodySounds(
            Step: Knock(140) + Thud(90, 0.08f) * 0.5f,
            Hurt: Cry((135, 105), 0.17f, 680),
            Lament: Cry((145, 70), 0.55f, 650) + Bubbles(220, 0.7f) * 0.5f + Chain(0.3f).After(0.5f) * 0.5f),
        {
            "L1", Clear, Ratchet(7, 0.07f).Pitched(0.4f) + Creak((50, 80), 0.5f) * 0.6f,
            (Bell(880, 0.7f) + Clang(880, 0.2f) * 0.4f).Repeated(2, 0.2f) + Whoosh((400, 1500), 0.7f)
        },
        {
            "L2", Clear, Bubbles(200, 0.3f) * 0.5f + (Knock(150) + Thud(120, 0.1f) + Whoosh((400, 900), 0.45f) * 0.4f).After(0.55f),
            Knock(200).Scattered(5, 0.15f) + Splash(0.6f) + Thud(110) * 0.6f
        },
        {
            "N1", Strong, Whoosh((220, 900), 0.7f) + Chain(0.35f).After(0.5f),
            Clang(165, 0.6f) + Thud(70, 0.3f) + Chain(0.4f).After(0.2f) * 0.6f
        },
        { "N2_cast", Strong, (Creak((50, 80), 0.3f) + Crackle(0.6f)) * 0.4f + Gunshot(0.5f).Pitched(0.55f).After(0.75f) },
        { "N2_impact", Strong, Boom(0.7f) + Rubble(0.4f) * 0.6f },
        {
            "ult", Huge, Notes(Horn, "B2+F#3 - - - - -", 0.12f, 0) * 0.6f + (Clang(110, 0.5f) + Thud(60) + Surf(0.9f)).After(0.8f),
            Thud(55, 0.5f) + Splash(1.2f) + Rumble(1) * 0.6f
        },
    };
}

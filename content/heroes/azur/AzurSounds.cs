/*
 * Describes the mage's sounds as layered synth recipes, grouped into one sheet each for the hero,
 * his two traps and his ultimate's status. A sheet is given a function that turns a sound's key
 * into a path, so the key "spell" can recur in three sheets without a clash. In the recipes `+`
 * layers sounds, `*` sets their level and `After` delays them in seconds. `AzurTraps` asks for its
 * "spell" sounds through the same path function, so keys there and here must agree.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Azur's sounds: ringing crystal, breaking ice and cold water.</summary>
internal static class AzurSounds
{
    /// <summary>
    /// Gathers the four sheets afresh at each read. A new sheet has to be added here as well, or
    /// its sounds are left out.
    /// </summary>
    public static IEnumerable<SoundEvent> All => [.. Hero, .. Mine, .. Whirlpool, .. Rift];

    /// <summary>
    /// An entry gives a key, a loudness and one or two sounds. Delays are fitted to the notes
    /// before them: in the lament four notes 0.11 s apart begin their last at 0.33 s, and the
    /// shatter follows at 0.45 s.
    /// </summary>
    private static SoundSheet Hero { get; } = new(sound => SoundPaths.Hero("Azur", sound))
    {
        new BodySounds(
            Step: Whoosh((900, 1400), 0.14f) + Glass(2350, 0.12f) * 0.12f,
            Hurt: Shatter(0.1f) * 0.6f + Cry((330, 260), 0.13f, 1100) * 0.5f,
            Lament: Notes(Glass, "F#6 D6 B5 F#5", 0.11f) * 0.6f + Shatter(0.5f).After(0.45f)),
        // A mind clearing: a rising chime of ice, and frost glittering over it.
        { "passive", Clear, Notes(Glass, "B5 F#6 B6 D7", 0.07f, 0.5f) * 0.7f + Glitter(0.7f).After(0.12f) * 0.5f + Sine((1980, 2960), 0.6f).Swelling(0.7f) * 0.12f },
        {
            "L1", Clear, Notes(Glass, "B5 D6 F#6", 0.12f, 0.3f) + Whoosh((1200, 3000), 0.3f).After(0.42f) * 0.6f,
            Knock(420) + Crackle(0.25f) + Notes(Glass, "B4 F#5", ring: 0.6f)
        },
        {
            "L2", Strong, Sine((740, 2960), 0.65f).Tremolo(22, 0.6f).Swelling(0.85f) * 0.5f + Crackle(0.6f),
            Blade(2400) + Thud(105) + Shatter(0.45f)
        },
        {
            "N1", Strong, Notes(Glass, "D6 F#6 B6 D7", 0.1f, 0.25f) * 0.6f + Whoosh((2000, 5000), 0.25f).After(0.58f),
            (Shatter(0.15f) + Thud(190, 0.09f) * 0.7f).Repeated(3, 0.055f, 1.1f)
        },
        {
            "N2", Clear, Surf(0.8f).Tremolo(9, 0.5f) + Bubbles(420, 0.7f) * 0.5f,
            Bubbles(300, 0.5f) + Notes(Glass, "F#5 B5 C#6", 0.09f, 0.5f) * 0.6f
        },
        { "N2ally", Clear, Surf(0.8f).Pitched(1.3f) + Choir(494, 0.8f) * 0.5f, Crackle(0.3f) + Notes(Glass, "D5+A5 D6 F#6", 0.07f, 0.7f) },
        { "N2enemy", Strong, Surf(0.9f) + Rumble(0.8f) * 0.4f, Splash(0.7f) + Thud(85) + Shatter(0.3f) * 0.5f },
        {
            "ult", Huge, Notes(Choir, "B3+F#4+C#5", ring: 0.8f) + Whoosh((400, 4000), 0.7f).Swelling(0.9f),
            Shatter(0.4f) + Thud(60, 0.5f) + Warp((200, 1900), 0.9f)
        },
    };

    /// <summary>
    /// The "spell" sound starts with the trap's wind-up, not at its strike. Its boom and shatter
    /// therefore wait 0.3 s, the value of `AzurTraps.WindUp`; change the two together or the burst
    /// is heard apart from the flash.
    /// </summary>
    private static SoundSheet Mine { get; } = new(sound => SoundPaths.Item(CellItemType.AzurCrystalMine, sound))
    {
        { "spawn", Faint, Crackle(0.2f) + Notes(Glass, "F#6") },
        { "destroy", Faint, Shatter(0.25f) },
        {
            "spell", Strong,
            Crackle(0.3f) * 0.4f + Sine((1480, 2960), 0.3f).Swelling(1) * 0.12f + (Boom(0.45f).Pitched(1.5f) * 0.7f + Shatter(0.6f)).After(0.3f)
        },
    };

    /// <summary>
    /// Timed like the mine: bubbles fill the first 0.3 s, and splash, thud and chime land together
    /// at the strike.
    /// </summary>
    private static SoundSheet Whirlpool { get; } = new(sound => SoundPaths.Item(CellItemType.AzurCrystalWave, sound))
    {
        { "spawn", Faint, Bubbles(480, 0.35f) },
        { "destroy", Faint, Splash(0.3f) },
        {
            "spell", Strong,
            Bubbles(520, 0.3f) * 0.5f + (Splash(0.6f).Pitched(1.2f) + Thud(100) + Notes(Glass, "B5 F#6") * 0.4f).After(0.3f)
        },
    };

    /// <summary>
    /// Has no delay, so it sounds in full as soon as it is played.
    /// </summary>
    private static SoundSheet Rift { get; } = new(sound => SoundPaths.Status(HeroStatusType.AzurUlt, sound))
    {
        { "spell", Huge, Boom(0.9f) * 0.8f + Shatter(0.8f) + Glass(247, 0.9f) * 0.4f },
    };
}

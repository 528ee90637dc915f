/*
 * Describes Morkus's sounds as mixes of synthesised parts, in three sheets: one for the hero, one
 * for his spider mine and one for his bomb status. A sheet's lambda turns a short sound name into
 * the path the sound is filed under, and All joins the sheets into one sequence. In a mix, +
 * layers sounds, * sets their strength and After delays what stands before it.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Morkus's sounds: ratchets, steam and things that blow up.</summary>
internal static class MorkusSounds
{
    public static IEnumerable<SoundEvent> All => [.. Hero, .. Spider, .. Bomb];

    /// <summary>
    /// After belongs to the bracket before it: in L2 the thud and the noise both wait 0.45, while
    /// the ratchet outside the bracket starts at once. The named entries give a level and two
    /// mixes; BodySounds supplies step, hurt and lament.
    /// </summary>
    private static SoundSheet Hero { get; } = new(sound => SoundPaths.Hero("Morkus", sound))
    {
        new BodySounds(
            Step: Thud(105, 0.09f) + Clang(620, 0.07f) * 0.4f,
            Hurt: Cry((150, 115), 0.16f, 600) + Clang(480, 0.15f) * 0.4f,
            Lament: Cry((170, 80), 0.5f, 600) + Ratchet(6, 0.09f, 0.9f) + Steam(0.6f) * 0.4f),
        {
            "L1", Clear, Ratchet(4, 0.07f) + Bubbles(200, 0.4f) + Sine((170, 480), 0.1f).After(0.4f),
            Shatter(0.15f) * 0.6f + Steam(0.8f).Pitched(0.6f) + Bubbles(190, 0.7f)
        },
        {
            "L2", Strong, Ratchet(8, 0.05f) + (Thud(160, 0.1f) + Noise(0.4f).Band((700, 3200), 2) * 2).Repeated(2, 0.18f).After(0.45f),
            Square(1175, 0.08f).Low(2500).Repeated(2, 0.13f) * 0.1f + Whoosh((2600, 900), 0.4f) * 0.4f
        },
        {
            "N1", Strong, Ratchet(3, 0.08f) + (Thud(180, 0.1f) + Chain(0.25f)).After(0.45f),
            Clang(330, 0.35f) + Thud(110) + (Ratchet(9, 0.05f) + Chain(0.45f)).After(0.12f) * 0.6f
        },
        {
            "N2", Clear, Ratchet(3, 0.1f) + Crackle(0.5f) + Whoosh((500, 1500), 0.35f).After(0.45f),
            Sine((420, 110), 0.12f) + Clang(700, 0.1f) * 0.6f + Square(1760, 0.06f).Low(3000).Repeated(3, 0.14f).After(0.2f) * 0.3f
        },
        {
            "ult", Strong, Thud(90, 0.1f).Repeated(6, 0.09f, 1.1f) + Saw((55, 160), 0.6f).Low(700).Swelling(0.8f),
            Notes(Flute, "B5+D6+F#6 - - - - -", 0.1f, 0) * 0.35f + Steam(0.9f) + Clang(247, 0.4f)
        },
        {
            "death", Huge, Sine((700, 2300), 1.05f).Vibrato(18, 0.02f).Swelling(0.85f) * 0.5f + Steam(1),
            Boom(1.1f) + Clang(185, 0.7f) * 0.7f + Chain(0.7f).After(0.15f) * 0.6f
        },
    };

    /// <summary>
    /// MorkusSpider asks for "jump" and "landing" by these names through the same SoundPaths.Item,
    /// so a rename here has to be made there too.
    /// </summary>
    private static SoundSheet Spider { get; } = new(sound => SoundPaths.Item(CellItemType.MorkusSpiderMine, sound))
    {
        { "spawn", Faint, Sine((2100, 800), 0.6f).Swelling(0.6f) + Steam(0.6f) * 0.5f },
        { "landing", Soft, Thud(140, 0.12f) + Clang(830, 0.16f) + Ratchet(3, 0.05f).After(0.1f) * 0.5f },
        { "jump", Soft, Triangle((200, 620), 0.25f).Vibrato(28, 0.12f) + Ratchet(4, 0.035f) * 0.7f },
        { "destroy", Faint, Ratchet(5, 0.06f, 0.88f) + Clang(990, 0.15f) * 0.4f },
        { "spell", Strong, Square(1480, 0.045f).Low(3000).Repeated(5, 0.085f, 1.12f), Boom(0.5f).Pitched(1.4f) + Chain(0.35f) * 0.6f },
    };

    private static SoundSheet Bomb { get; } = new(sound => SoundPaths.Status(HeroStatusType.MorkusN2, sound))
    {
        { "spell", Huge, Boom(0.9f) + Rubble(0.5f) * 0.6f + Flame(0.6f) * 0.4f },
    };
}

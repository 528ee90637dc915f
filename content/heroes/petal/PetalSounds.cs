/*
 * Composes the sounds of Petal and her plants from synthesised pieces, with one sheet for the hero
 * and one for each plant. A sheet turns its short sound names into paths through the function
 * given to it, and All strings the four sheets together. In the mixes + layers sounds, and a
 * factor applies only to the sound directly before it.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Petal's sounds: harp, leaves and creaking wood.</summary>
internal static class PetalSounds
{
    /// <summary>
    /// The sheets are built once, but this makes a new list at each read, so a caller should keep
    /// the result if it needs it repeatedly.
    /// </summary>
    public static IEnumerable<SoundEvent> All => [.. Hero, .. Flower, .. Tree, .. Roots];

    /// <summary>
    /// An ability entry holds two sounds after its loudness, and their order matters. BodySounds
    /// stands apart, since it has no ability name.
    /// </summary>
    private static SoundSheet Hero { get; } = new(sound => SoundPaths.Hero("Petal", sound))
    {
        new BodySounds(
            Step: Noise(0.06f).Band(2400).Swelling(0.2f) + Knock(330) * 0.3f,
            Hurt: Cry((760, 600), 0.14f, 1300) * 0.5f + Leaves(0.12f),
            Lament: Notes(Harp, "B5 F#5 D5 B4", 0.13f, 0.5f) * 0.6f + Leaves(0.7f)),
        {
            "passive", Clear, Leaves(0.6f) + Whoosh((600, 1800), 0.7f) * 0.4f,
            Notes(Choir, "D5+F#5+A5", ring: 0.8f) + Notes(Bell, "D6", ring: 0.8f) * 0.6f
        },
        {
            "L1", Clear, Notes(Marimba, "D5 E5 F#5", 0.12f, 0.2f) + Whoosh((900, 2600), 0.3f).After(0.4f),
            Sine((260, 720), 0.09f).Repeated(3, 0.08f, 1.26f) + Leaves(0.35f)
        },
        {
            "L2", Clear, Notes(Flute, "A5 B5 D6 - -", 0.11f, 0) + Glitter(0.6f),
            Notes(Harp, "D5 A5 D6 E6 F#6", 0.05f, 0.6f) + Bubbles(900, 0.3f) * 0.5f
        },
        {
            "N1", Strong, Rumble(0.7f) + Creak((35, 70), 0.7f),
            Thud(80) + Rubble(0.4f) + Creak((95, 45), 0.5f) + Knock(200).Repeated(3, 0.06f, 1.2f) * 0.6f
        },
        {
            "N2", Strong, Leaves(0.3f) + Whoosh((350, 2800), 0.4f).After(0.28f),
            Noise(0.05f).High(1800) * 1.4f + Thud(150, 0.14f) + Bubbles(260, 0.4f).After(0.1f) * 0.6f + Creak((110, 70), 0.3f) * 0.6f
        },
        {
            "ult", Huge, Notes(Harp, "D4 F#4 A4 B4 D5 F#5 A5 B5", 0.11f, 0.5f) + Leaves(1),
            Thud(65, 0.4f) + Creak((40, 130), 0.8f) + Notes(Choir, "D4+A4+F#5", ring: 1.3f) * 0.6f + Leaves(1)
        },
    };

    /// <summary>
    /// The pitch pair climbs on spawn, 350 to 880, and falls on destroy, 700 to 350. The tree and
    /// roots do the same with their creaks.
    /// </summary>
    private static SoundSheet Flower { get; } = new(sound => SoundPaths.Item(CellItemType.PetalFlower, sound))
    {
        { "spawn", Faint, Sine((350, 880), 0.1f) + Leaves(0.15f) },
        { "destroy", Faint, Leaves(0.3f) + Sine((700, 350), 0.2f) * 0.3f },
        {
            "open", Soft, Sine((330, 660), 0.4f).Swelling(0.7f) + Leaves(0.3f),
            Noise(0.25f).Band((2600, 1200)) + Notes(Harp, "A5 E6") + Glitter(0.3f)
        },
    };

    /// <summary>
    /// The name "spell" is the same as that of the tree's pulse clip in PetalPlants, so rename both
    /// together.
    /// </summary>
    private static SoundSheet Tree { get; } = new(sound => SoundPaths.Item(CellItemType.PetalTree, sound))
    {
        { "spawn", Soft, Creak((50, 100), 0.5f) + Leaves(0.6f) },
        { "destroy", Soft, Creak((90, 35), 0.6f) + Leaves(0.7f) },
        { "spell", Clear, Leaves(0.7f) + Creak((55, 70), 0.5f) * 0.5f, Notes(Harp, "F#6 D6 B5 A5 F#5", 0.07f, 0.5f) + Leaves(0.5f) },
    };

    /// <summary>
    /// There is no third entry here, as the roots have no pulse clip. Their "spawn" shares its name
    /// with the clip that raises them.
    /// </summary>
    private static SoundSheet Roots { get; } = new(sound => SoundPaths.Item(CellItemType.PetalRoots, sound))
    {
        { "spawn", Faint, Creak((60, 110), 0.3f) + Rubble(0.2f) },
        { "destroy", Faint, Creak((90, 50), 0.3f) },
    };
}

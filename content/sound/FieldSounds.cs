/*
 * Defines the battle sounds for the ground, for reactions, and for hazards and boosters on the
 * field. Each sheet turns short names into event paths and pairs them with a presence and a
 * synthesised patch. Hazard and Booster make one sheet per cell item, and the lists spread these
 * into single events. SoundContent then assigns each group to its bank.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The sounds of a battle that belong to no hero.</summary>
internal static class FieldSounds
{
    public static SoundSheet Ground { get; } = new(name => $"event:/Field/{name}")
    {
        { "crack", Soft, Noise(0.05f).Band(1700).Repeated(3, 0.04f, 0.75f) * 2 + Thud(90, 0.15f) * 0.6f + Rubble(0.3f) * 0.6f },
        { "fall", Soft, Thud(65, 0.35f) + Rumble(0.9f) * 0.7f + Rubble(0.8f) },
    };

    public static SoundSheet Reactions { get; } = new(name => $"event:/Battle/{name}")
    {
        { "healed", Soft, Notes(Harp, "A5 D6 F#6", 0.07f, 0.45f) + Glitter(0.35f) },
        { "status_added", Faint, Sine((520, 780), 0.16f).Swelling(0.2f) + Notes(Bell, ". B5", 0.08f, 0.25f) * 0.6f },
    };

    public static IReadOnlyList<SoundEvent> Hazards { get; } =
    [
        .. Hazard(CellItemType.FireCell, Flame(0.6f), Steam(0.3f).Pitched(0.6f) + Crackle(0.2f)),
        .. Hazard(CellItemType.BlueFireCell, Flame(0.6f).Pitched(1.6f) + Choir(494, 0.6f) * 0.3f, Whoosh((2400, 600), 0.35f)),
        .. Hazard(CellItemType.PoisonCell, Bubbles(230, 0.5f) + Steam(0.5f) * 0.2f, Bubbles(380, 0.25f)),
    ];

    public static IReadOnlyList<SoundEvent> Boosters { get; } =
    [
        .. Booster(CellItemType.HealBooster, "A5", Bubbles(500, 0.25f) + Notes(Harp, "D5 F#5 A5 D6", 0.06f, 0.5f)),
        .. Booster(CellItemType.ArmourBooster, "F#5", Clang(440, 0.4f) + Notes(Bell, ". D5 A5", 0.08f, 0.5f)),
        .. Booster(CellItemType.PowerUpBooster, "B5", Whoosh((400, 2600), 0.25f) + Notes(Horn, "B3 F#4 B4 - -", 0.07f, 0)),
    ];

    /// <summary>
    /// Paths come from SoundPaths.Item, so the same two names serve each item type. Both sounds are
    /// Faint because many cells can appear or vanish at once.
    /// </summary>
    private static SoundSheet Hazard(CellItemType type, Patch spawn, Patch destroy) => new(sound => SoundPaths.Item(type, sound))
    {
        { "spawn", Faint, spawn },
        { "destroy", Faint, destroy },
    };

    /// <summary>
    /// The note gives a booster its own voice: it rings when the item appears, after 0.07 and thus
    /// before the rising glide of 0.09 has ended, and the vanishing sound falls from the same pitch
    /// to 300. Only collecting is Clear, so it stands out.
    /// </summary>
    private static SoundSheet Booster(CellItemType type, string note, Patch collect) => new(sound => SoundPaths.Item(type, sound))
    {
        { "spawn", Faint, Sine((300, 900), 0.09f) + Notes(Bell, note).After(0.07f) },
        { "destroy", Faint, Sine((Score.Pitch(note), 300), 0.12f) },
        { "collect", Clear, collect },
    };
}

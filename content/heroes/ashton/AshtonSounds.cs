using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Ashton's sounds: a rifle's bolt and report, powder and fire.</summary>
internal static class AshtonSounds
{
    public static IEnumerable<SoundEvent> All => [.. Hero, .. Powder];

    private static SoundSheet Hero { get; } = new(sound => SoundPaths.Hero("Ashton", sound))
    {
        new BodySounds(
            Step: Knock(170) + Bell(3300, 0.09f).After(0.02f) * 0.12f,
            Hurt: Cry((165, 125), 0.15f, 750),
            Lament: Cry((160, 85), 0.5f, 700) + Notes(Twang, "B3 F#3 B2", 0.16f, 0.6f) * 0.5f),

        // The rifle fires before the bullet lands, so a shot's cast is its louder half.
        { "L1_cast", Strong, Cock * 0.4f + Gunshot(0.25f).Pitched(1.25f).After(0.45f) },
        { "L1_impact", Clear, Thud(160, 0.1f) + Steam(0.6f) * 0.5f + Crackle(0.5f) },
        {
            "L2", Clear, Ratchet(5, 0.08f, 1.02f) + Sine((990, 1480), 0.65f).Swelling(0.8f) * 0.2f,
            Notes(Twang, "B2 F#3 B3", 0.04f, 0.7f) + Cock * 0.7f
        },
        { "N1_cast", Huge, Cock.Pitched(0.8f).After(0.2f) * 0.4f + Gunshot(0.6f).After(0.7f) },
        { "N1_impact", Clear, Thud(100) + Bell(3500, 0.1f).Repeated(2, 0.09f).After(0.4f) * 0.15f },
        { "N2_cast", Strong, Ratchet(8, 0.05f, 0.97f) * 0.4f + Gunshot(0.35f).Pitched(1.1f).After(0.65f) },
        { "N2_impact", Clear, Thud(140, 0.12f) + Sine((3000, 1500), 0.3f).Vibrato(60, 0.02f) * 0.4f },
        { "ult_cast", Strong, (Whoosh((400, 1200), 0.5f) + Crackle(0.6f)).After(0.35f) * 0.3f + Gunshot(0.3f).After(1.05f) },
        { "ult_impact", Huge, Boom(0.8f) + Flame(1.4f) * 1.2f },
        { "ricochet", Clear, Clang(1700, 0.08f) + Sine((3400, 1100), 0.35f).Vibrato(70, 0.03f) * 0.6f },
    };

    private static SoundSheet Powder { get; } = new(sound => SoundPaths.Item(CellItemType.AshtonPowder, sound))
    {
        { "spawn", Faint, Shaker.Pitched(0.6f).Scattered(6, 0.2f) },
        { "destroy", Faint, Whoosh((3200, 1400), 0.25f) },
    };

    /// <summary>The bolt, drawn back and pushed home.</summary>
    private static Patch Cock => (Click + Clang(900, 0.05f) * 0.5f).Repeated(2, 0.13f, 0.75f) + Whoosh((1800, 3000), 0.12f) * 0.3f;
}

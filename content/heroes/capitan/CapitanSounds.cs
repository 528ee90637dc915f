using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The captain's sounds: chain, spray, a ship's bell and cannon.</summary>
internal static class CapitanSounds
{
    public static SoundSheet All { get; } = new(sound => SoundPaths.Hero("Capitan", sound))
    {
        new BodySounds(
            Step: Knock(140) + Thud(90, 0.08f) * 0.5f,
            Hurt: Cry((135, 105), 0.17f, 680),
            Lament: Cry((145, 70), 0.55f, 650) + Bubbles(220, 0.7f) * 0.5f + Chain(0.3f).After(0.5f) * 0.5f),
        { "L1", Clear, Surf(0.6f), Splash(0.6f) + Thud(120) * 0.6f },
        {
            "L2", Clear, Sine((1760, 2350), 0.5f).Vibrato(16, 0.03f).Swelling(0.3f, 0.4f),
            (Bell(880, 0.8f) + Clang(880, 0.2f) * 0.4f).Repeated(2, 0.2f)
        },
        { "N1", Strong, Chain(0.5f) + Whoosh((220, 900), 0.6f), Clang(165, 0.6f) + Thud(70, 0.3f) + Splash(0.35f) * 0.5f },
        { "N2", Strong, Creak((50, 80), 0.3f) + Crackle(0.5f) + Steam(0.5f) * 0.3f, Gunshot(0.5f).Pitched(0.55f) + Boom(0.7f) * 0.6f },
        {
            "ult", Huge, Notes(Horn, "B2+F#3 - - - - -", 0.12f, 0) + Surf(0.9f),
            Boom(0.7f).Repeated(3, 0.17f, 0.92f) + Splash(1.1f).After(0.2f) * 0.7f
        },
    };
}

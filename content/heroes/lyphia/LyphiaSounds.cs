/*
 * Composes Lyphia's sounds from synthesised patches and files them in one SoundSheet, by body
 * sound and by ability key. Patches are layered with +, made quieter with * and shifted with
 * After. Loose and Wings are the shared ingredients, built afresh at each use, so their place in
 * the class does not matter.
 */
using static Vantorel.Content.Presence;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>Lyphia's sounds: a bowstring, soft wings and moon dust.</summary>
internal static class LyphiaSounds
{
    public static SoundSheet All { get; } = new(sound => SoundPaths.Hero("Lyphia", sound))
    {
        new BodySounds(
            Step: Wings(0.13f),
            Hurt: Cry((560, 440), 0.14f, 1200) * 0.5f + Wings(0.15f) * 0.5f,
            Lament: Notes(Bell, "C#6 A5 F#5 C#5", 0.13f, 0.5f) * 0.5f + Wings(0.6f)),
        { "L1", Clear, Wings(0.6f) + Glitter(0.45f).After(0.5f), Notes(Bell, "C#7 A6 F#6 E6", 0.06f, 0.5f) + Steam(0.5f) * 0.25f },
        {
            "L2", Clear, Wings(0.7f).Pitched(1.4f) + Choir(659, 0.7f) * 0.4f,
            Notes(Choir, "F#5+A5+C#6", ring: 0.8f) + Glitter(0.6f) + Whoosh((2500, 700), 0.3f)
        },
        { "N1", Strong, Creak((90, 150), 0.6f) * 0.6f + Loose.After(0.65f), Knock(260) + Thud(150, 0.13f) + Notes(Bell, "F#6") * 0.4f },
        {
            "N2", Strong, Creak((80, 170), 0.6f) * 0.6f + Loose.Repeated(3, 0.06f, 1.12f).After(0.65f),
            (Knock(300) + Thud(170, 0.1f)).Scattered(6, 0.3f, 0.6f) + Glitter(0.45f)
        },
        {
            "ult", Huge, Notes(Choir, "F#4+C#5+A5", ring: 1.4f) + Wings(0.8f) + Whoosh((3000, 400), 0.5f).After(1.15f),
            Thud(70, 0.45f) + Notes(Bell, "F#4+F#7 C#7 A6 F#6 C#6 A5", 0.06f, 0.9f) * 0.45f + Cymbal * 0.3f
        },
    };

    /// <summary>
    /// The bow sounds play this 0.65 in, just after a 0.6 creak of the draw. That delay is a number
    /// of its own, so a change to the timing of the shot has to be repeated there.
    /// </summary>
    private static Patch Loose => Twang(185, 0.2f) + Whoosh((3800, 1600), 0.2f) * 0.6f;

    /// <summary>
    /// Only the length varies, so a 0.13 step and the 0.8 of the ultimate flutter alike.
    /// </summary>
    private static Patch Wings(float seconds) => Whoosh((600, 1000), seconds).Tremolo(21, 0.9f);
}

/*
 * Composes three one-shot events, each a sum of layers, when the class is initialised. Jingle then
 * wraps each sum in a path and a clip. Nothing but step counts holds the layers together, so a
 * changed step length or word shifts one against the rest.
 */
using static Vantorel.Content.Score;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The three ends of a battle: a fanfare that comes home to D major, a sigh in B minor, and a question left open.</summary>
internal static class Jingles
{
    /// <summary>
    /// The final chord of "Win" falls on step 12 of 0.12 s, that is 1.44 s; the snare's stroke 24
    /// of 0.06 s and After(1.44f) must move with it. In "Lose" the tom's 1.4 s is step 7 of 0.2 s.
    /// </summary>
    public static IReadOnlyList<SoundEvent> All { get; } =
    [
        Jingle("Win", 0.2f,
            Line(Horn, 0.12f, "A4 D5 F#5 A5 - - G5 - B5 - C#6 - D6 - - - - - - - - -")
            + Line(Horn, 0.12f, ". . . D4+F#4 - - D4+G4 - - - E4+A4 - D4+F#4+A4 - - - - - - - - -").Panned(-0.3f) * 0.5f
            + Line(Bass, 0.12f, ". . . D2 - - G2 - - - A2 - D2 - - - - - - - - - - -") * 0.8f
            + Beat(Snare, 0.06f, "x.x.xxX.....X.......xxxxX") * 0.5f
            + (Cymbal * 0.4f + Kick + Notes(Bell, "D6 F#6 A6 D7", 0.09f, 1).Panned(0.5f) * 0.3f).After(1.44f)),
        Jingle("Lose", 0.14f,
            Line(Flute, 0.2f, "F#5 - E5 D5 C#5 - - B4 - - - - -") * 0.6f
            + Line(Strings, 0.2f, "G3+B3+E4 - - - F#3+A#3+E4 - - F#3+B3+D4 - - - - -") * 0.4f
            + Line(Bass, 0.2f, "E2 - - - F#2 - - B1 - - - - - - -") * 0.6f
            + Tom.Pitched(0.6f).After(1.4f) * 0.6f),
        Jingle("Tie", 0.15f,
            Line(Horn, 0.15f, "D5 - A4 - D5 - E5 - - - - - - -")
            + Line(Strings, 0.15f, "G3+B3+D4 - - - - - A3+D4+E4 - - - - - - -") * 0.5f
            + Line(Bass, 0.15f, "G2 - - - - - A2 - - - - - - - -") * 0.7f
            + Notes(Harp, "A4 D5 E5 A5", 0.1f, 1).After(0.9f).Panned(-0.4f) * 0.5f),
    ];

    /// <summary>
    /// Panning needs the stereo clip: in mono only the left gain counts, so a tone panned 0.5 would
    /// be halved.
    /// </summary>
    private static SoundEvent Jingle(string name, float level, Patch patch) =>
        new($"event:/Jingles/{name}", SoundManager.SfxBus, Recorder.Once(patch, level, room: 1.8f, isMono: false));
}

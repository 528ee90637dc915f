using static Vantorel.Content.Score;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The tune between battles: a flute over a rocking harp, in D major and six-eight. Drums join during a search.</summary>
internal static class MetaMusic
{
    private const string Path = "event:/Music/Meta";

    /// <summary>An eighth note: a whole number of samples, so that the layers never drift apart.</summary>
    private const float Step = 0.36f;

    private const float Bar = 6 * Step;

    // The bass note, then four voices.
    private const string Chords = """
        D2+D3+A3+D4+F#4  | C#2+E3+A3+C#4+E4  | B1+F#3+B3+D4+F#4 | G2+G3+B3+D4+G4
        F#2+D3+A3+D4+F#4 | G2+D3+B3+D4+G4    | E2+E3+B3+D4+G4   | A2+E3+A3+C#4+E4
        B1+F#3+B3+D4+F#4 | F#2+F#3+A3+C#4+F#4 | G2+G3+B3+D4+G4  | D2+F#3+A3+D4+F#4
        E2+E3+B3+D4+G4   | A2+E3+A3+C#4+G4   | D2+D3+A3+D4+F#4  | A1+E3+A3+D4+E4
        """;

    private const string Melody = """
        F#5 - - A5 - F#5 | E5 - - - C#5 E5  | D5 - F#5 B5 - A5 | G5 - F#5 D5 - -
        F#5 - - A5 - D6  | B5 - A5 G5 - F#5 | G5 - E5 B4 - D5  | E5 - - - . .
        B5 - - D6 - B5   | C#6 - A5 F#5 - - | G5 A5 B5 D6 - B5 | A5 - - F#5 - .
        G5 - F#5 E5 - G5 | A5 - G5 E5 - C#5 | D5 - - - - .     | . . . A4 D5 E5
        """;

    // Bells answer where the flute takes breath.
    private const string Answer = """
        . . . . . . | . . A6 . . . | . . . . . .      | . . . . B6 A6
        . . . . . . | . . . . . .  | . . . . . .      | . . A6 E6 C#6 E6
        F#6 . . . . . | . . . . A6 C#7 | B6 . . . . . | . . D7 . A6 F#6
        . . . . . . | . . . . . .  | . F#6 A6 D7 A6 F#6 | E6 . . . . .
        """;

    public static SoundEvent Event { get; } = Music.Track(Path, SoundManager.SearchParameter,
        Recorder.Loop(16 * Bar, Tune, level: 0.085f, room: 2.4f),
        Recorder.Loop(2 * Bar, March, level: 0.075f, room: 0.9f));

    private static Patch Tune() =>
        Line(Flute, Step, Melody).Panned(0.15f) * 0.5f
        + Line(Bell, Step, Answer, ring: 1.2f).Panned(0.6f) * 0.14f
        + Figure(Harp, Step, Chords, "1 2 3 4 3 2", ring: 1.3f).Panned(-0.4f) * 0.42f
        + Figure(Strings, Bar, Chords, "2+3+4") * 0.15f
        + Figure(Bass, Step, Chords, "0 - - - - -") * 0.4f;

    private static Patch March() =>
        Beat(Tom.Pitched(0.8f), Step / 2, "X.....x...x. | X.....x.x.x.")
        + Beat(Snare, Step / 2, "..xxx.X.x.x. | ..xxx.X.xxxx").Panned(0.3f) * 0.4f
        + Beat(Shaker, Step / 2, "X.x.x.X.x.x. | X.x.x.X.x.x.").Panned(-0.5f) * 0.3f;
}

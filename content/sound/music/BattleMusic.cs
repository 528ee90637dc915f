using static Vantorel.Content.Score;
using static Vantorel.Content.Synth;

namespace Vantorel.Content;

/// <summary>The battle's theme: a horn over running strings, in B minor. The full drums join while a round is played out.</summary>
internal static class BattleMusic
{
    private const string Path = "event:/Music/Battle";

    /// <summary>A sixteenth note: a whole number of samples, so that the layers never drift apart.</summary>
    private const float Step = 0.11f;

    private const float Bar = 16 * Step;

    // The bass note, then four voices.
    private const string Bm = "B1+B2+F#3+B3+D4", G = "G1+G2+G3+B3+D4", A = "A1+A2+E3+A3+C#4", D = "D2+D3+F#3+A3+D4";
    private const string Em = "E2+E3+G3+B3+E4", Fs = "F#1+F#2+F#3+A#3+C#4", FsSus = "F#1+F#2+F#3+B3+C#4";

    private const string Chords = $"""
        {Bm} {Bm} {G} {A} | {Bm} {Bm} {G} {Fs}
        {Em} {G} {D} {A}  | {Em} {G} {FsSus} {Fs}
        {Bm} {G} {D} {A}  | {Bm} {G} {Em} {Fs}
        """;

    private const string Theme = """
        B4 - - F#4 B4 C#5 D5 - | F#5 - - - E5 D5 C#5 D5 | B4 - - - G4 - B4 D5    | E5 - - D5 C#5 - A4 -
        B4 - - F#4 B4 C#5 D5 - | F#5 - - - A5 - F#5 -   | G5 - - F#5 E5 - D5 -   | C#5 - - - A#4 - . .
        E5 - - B4 E5 F#5 G5 -  | B5 - - - A5 - G5 -     | F#5 - - D5 F#5 G5 A5 - | E5 - - - - - C#5 D5
        E5 - G5 - B5 - A5 G5   | D5 - G5 - B5 - - A5    | F#5 - - - B4 - C#5 -   | A#4 - - - C#5 - F#4 -
        """;

    // The horn rests for the last eight bars, so that a long battle does not tire the ear.
    private const string Interlude = """
        B4 . F#5 . B5 . F#5 D5 | G5 . D5 . B4 . . .   | A4 . F#5 . A5 . F#5 D5 | E5 . C#5 . A4 . . .
        B4 . F#5 . B5 . C#6 D6 | B5 . G5 . D5 . G5 A5 | B5 . G5 . E5 . G5 E5   | F#5 . C#5 . A#4 . C#5 .
        """;

    public static SoundEvent Event { get; } = Music.Track(Path, SoundManager.BattleParameter,
        Recorder.Loop(24 * Bar, Tune, level: 0.085f, room: 1.5f),
        Recorder.Loop(4 * Bar, Drums, level: 0.085f, room: 0.7f));

    private static Patch Tune() =>
        Line(Horn, 2 * Step, Theme).Panned(0.1f) * 0.5f
        + Line(Harp, 2 * Step, Interlude, ring: 0.9f).After(16 * Bar).Panned(0.3f) * 0.55f
        + Figure(Fiddle, Step, Chords, "3 . 3 2 4 . 3 2 3 . 3 2 4 3 2 4").Panned(-0.5f) * 0.3f
        + Figure(Strings, Bar, Chords, "2+3+4") * 0.17f
        + Figure(Bass, Step, Chords, "0 - - 0 - - 1 - 0 - - 0 - - 1 -") * 0.42f
        + (Beat(Tom.Pitched(0.75f), Step, "X.....x.X....... | X.....x.X...x.x.") * 0.45f
            + Beat(Shaker, Step, "x.X.x.Xxx.X.x.Xx | x.X.x.Xxx.X.xxXx").Panned(0.5f) * 0.16f).Repeated(12, 2 * Bar);

    private static Patch Drums() =>
        Beat(Kick, Step, "X..x..X.X..x.... | X..x..X.X.....x. | X..x..X.X..x.... | X..x..X.X.......")
        + Beat(Snare, Step, "....X.......X... | ....X.......X..x | ....X.......X... | ....X.....x.XxXX") * 0.9f
        + Beat(Tom.Pitched(1.3f), Step, "........xX.x....").After(3 * Bar).Panned(-0.4f) * 0.7f
        + Beat(Shaker, Step, "XxxxXxxxXxxxXxxx").Repeated(4, Bar).Panned(-0.4f) * 0.2f
        + Cymbal.Panned(0.4f) * 0.35f;
}

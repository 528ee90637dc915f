namespace Vantorel.Content;

/// <summary>Gives the sound of one note.</summary>
internal delegate Patch Instrument(float pitch, float seconds);

/// <summary>The sequencer: notes written as text, one word to a step. Bar lines are only for the reader.</summary>
internal static class Score
{
    /// <summary>The pitch of a note such as "F#5".</summary>
    public static float Pitch(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        return 440 * MathF.Pow(2, (semitone - 57) / 12f);
    }

    /// <summary>"A4" is a note, "A4+E5" a chord, "-" holds the last one, "." rests. <paramref name="ring"/> is the least length.</summary>
    public static Patch Line(Instrument instrument, float step, string notes, float ring = 0)
    {
        var words = Words(notes);
        var played = new List<Patch>();
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is "-" or ".") continue;
            var seconds = MathF.Max(ring, step * (1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count()));
            foreach (var note in words[i].Split('+')) played.Add(instrument(Pitch(note), seconds).After(i * step));
        }

        return Patch.Together(played);
    }

    /// <summary>Plays one figure over each chord in turn; its words are "-", "." and places in the chord, such as "0" or "1+2".</summary>
    public static Patch Figure(Instrument instrument, float step, string chords, string figure, float ring = 0)
    {
        var bars = Words(chords).Select(chord => chord.Split('+'))
            .Select(chord => string.Concat(figure.Select(sign => char.IsDigit(sign) ? chord[sign - '0'] : sign.ToString())));
        return Line(instrument, step, string.Join(' ', bars), ring);
    }

    /// <summary>One letter to a step: "X" is a stroke, "x" a light one, "." a rest.</summary>
    public static Patch Beat(Patch drum, float step, string strokes) => Patch.Together(string.Concat(Words(strokes)).Index()
        .Where(stroke => stroke.Item != '.')
        .Select(stroke => drum.After(stroke.Index * step) * (stroke.Item == 'X' ? 1 : 0.5f)));

    private static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}

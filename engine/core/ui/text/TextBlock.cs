namespace Vantorel.Engine;

/// <summary>A stretch of a text that stands on one line; the width is in canvas units.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines at the largest size, up to its style's, at which it fits a room.</summary>
public sealed class TextBlock
{
    private const float SmallestScale = 0.5f;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    private (string Text, TextStyle Style, Vector2 Room, bool Wraps) _input;

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Whether the text is too large for the room even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Breaks the text anew, unless nothing has changed since the last call.</summary>
    public TextBlock Set(string text, TextStyle style, Vector2 room, bool wraps)
    {
        if (_input == (text, style, room, wraps)) return this;
        _input = (text, style, room, wraps);
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            Break(text, style, wraps ? room.X + Tolerance : float.PositiveInfinity);

            // The space above the first line and below the last may stick out.
            Overflows = Size.X > room.X + Tolerance || Size.Y - (style.LineHeight - 1) * FontSize > room.Y + Tolerance;
            if (!Overflows || FontSize * ShrinkStep < style.Size * SmallestScale) return this;
        }
    }

    private void Break(string text, TextStyle style, float width)
    {
        Lines.Clear();
        var widest = 0f;
        for (var start = 0; start < text.Length;)
        {
            var line = TakeLine(text, start, style.Weight, width);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
            start += line.Length + 1;
        }

        Size = new Vector2(widest, Math.Max(1, Lines.Count) * FontSize * style.LineHeight);
    }

    /// <summary>As many whole words as fit, and at least one.</summary>
    private TextLine TakeLine(string text, int start, FontWeight weight, float width)
    {
        TextLine? fitting = null;
        var pen = 0f;
        for (var i = start; ; i++)
        {
            var character = i < text.Length ? text[i] : '\n';
            if (character is ' ' or '\n')
            {
                if (pen > width && fitting != null) return fitting.Value;
                fitting = new TextLine(start, i - start, pen);
                if (character == '\n') return fitting.Value;
            }

            pen += Font.Advance(character, weight) * FontSize;
        }
    }
}

using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Paints text, letter by letter where <see cref="Font"/> says, so that it is as wide as layout believes.</summary>
internal static class TextPainter
{
    // Made up front, because texts are painted on several threads at once.
    private static readonly Dictionary<Font, SKTypeface> Typefaces = Enum.GetValues<FontWeight>().Select(Font.Of).Distinct()
        .ToDictionary(font => font, font => SKTypeface.FromData(SKData.CreateCopy(font.File)));

    /// <summary>The clear border around a block's image, in pixels.</summary>
    public static int Margin(TextStyle style, float scale) =>
        (int)MathF.Ceiling((style.Outline.Width + style.Drop + style.Size / 8) * scale);

    /// <summary>
    /// The block at <paramref name="scale"/> pixels to a unit; <paramref name="alignment"/> runs from 0 (left) to 1 (right).
    /// </summary>
    public static SKImage Draw(string text, TextBlock block, TextStyle style, Color color, float alignment, float scale)
    {
        var margin = Margin(style, scale);
        var pixels = Vector2.Round(block.Size * scale) + new Vector2(2 * margin);
        return Rasteriser.Paint((int)pixels.X, (int)pixels.Y, canvas =>
        {
            using var letters = Shape(text, block, style, alignment);
            using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
            var thickening = Font.Thickening(style.Weight) * block.FontSize;
            var shrink = block.FontSize / style.Size;
            canvas.Translate(margin, margin);
            canvas.Scale(scale);

            if (letters != null && style.Outline.Width + style.Drop > 0)
            {
                (paint.Color, paint.StrokeWidth) = (style.Outline.Color.ToSkia(), thickening + 2 * style.Outline.Width * shrink);
                for (var drop = style.Drop * shrink; drop > 0; drop -= 2) canvas.DrawText(letters, 0, drop, paint);
                canvas.DrawText(letters, 0, 0, paint);
            }

            (paint.Color, paint.StrokeWidth) = (color.ToSkia(), thickening);
            if (letters != null) canvas.DrawText(letters, 0, 0, paint);
            for (var i = 0; style.StrikeThrough && i < block.Lines.Count; i++)
            {
                var start = Origin(block, style, alignment, i);
                canvas.DrawRect(start.X, start.Y - block.FontSize * 0.41f, block.Lines[i].Width, block.FontSize * 0.09f, paint);
            }
        });
    }

    private static SKTextBlob? Shape(string text, TextBlock block, TextStyle style, float alignment)
    {
        var font = Font.Of(style.Weight);
        using var sized = new SKFont(Typefaces[font], block.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        foreach (var (index, line) in block.Lines.Index().Where(entry => entry.Item.Length > 0))
        {
            var pen = Origin(block, style, alignment, index);
            var run = builder.AllocatePositionedRun(sized, line.Length);
            for (var i = 0; i < line.Length; i++)
            {
                (run.Glyphs[i], run.Positions[i]) = (font.Glyph(text[line.Start + i]), pen);
                pen.X += Font.Advance(text[line.Start + i], style.Weight) * block.FontSize;
            }
        }

        return builder.Build();
    }

    /// <summary>Where a line's baseline begins; capitals stand in the middle of the line.</summary>
    private static SKPoint Origin(TextBlock block, TextStyle style, float alignment, int line) => new(
        (block.Size.X - block.Lines[line].Width) * alignment, ((line + 0.5f) * style.LineHeight + Font.CapHeight / 2) * block.FontSize);
}

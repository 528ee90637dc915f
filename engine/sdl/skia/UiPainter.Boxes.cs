using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Shaded boxes and bars, which one texture of their ends serves at every width.</summary>
internal sealed partial class UiPainter
{
    private void DrawBox(Image image, BoxPicture box, Vector2 size)
    {
        var (shaded, margin) = BoxKeyOf(image, box, size);
        if (IsShortened(image, box, size, out var filled)) size.X = filled;
        else ClipToFill(image, size);

        if (box.IsPlain)
        {
            // Rounded outwards, so that boxes which meet leave no gap.
            _paint.Color = box.Top.WithAlpha(box.Top.A * _paint.ColorF.Alpha).ToSkia();
            _canvas.DrawRect(0, 0, MathF.Ceiling(size.X - 0.01f), MathF.Ceiling(size.Y - 0.01f), _paint);
            return;
        }

        // One texture serves every width: its middle column is stretched.
        if (shaded is not { } key) return;
        var (width, cap) = (Round(size.X), BoxCap(box, key.Height));
        var texture = _pictures.Find(key) ?? _pictures.Add(key, RasteriseBox(key, margin));
        if (key.Width == width)
        {
            Copy(texture, new Vector2(-margin), new Vector2(texture.Width, texture.Height));
            return;
        }

        var end = margin + cap;
        CopyColumns(texture, 0, end, SKRect.Create(-margin, -margin, end, texture.Height));
        CopyColumns(texture, end, 2, SKRect.Create(cap, -margin, width - 2 * cap, texture.Height));
        CopyColumns(texture, end + 2, end, SKRect.Create(width - cap, -margin, end, texture.Height));
    }

    /// <summary>A bar keeps its round end for as long as there is room for one, and is then drawn <paramref name="filled"/> wide.</summary>
    private bool IsShortened(Image image, BoxPicture box, Vector2 size, out float filled)
    {
        filled = size.X * image.FillAmount;
        return image.FillMode == FillMode.Horizontal && filled >= MathF.Min(size.Y, 2 * box.Radius * _scale);
    }

    /// <summary>The key of the texture that a shaded box of that size is drawn from, and its clear border in pixels.</summary>
    private (PictureKey? Key, int Margin) BoxKeyOf(Image image, BoxPicture box, Vector2 size)
    {
        if (box.IsPlain) return (null, 0);
        if (IsShortened(image, box, size, out var filled)) size.X = filled;
        var (width, height) = (Round(size.X), Round(size.Y));
        if (width < 1 || height < 1) return (null, 0);
        var margin = (int)MathF.Ceiling(BoxPainter.Margin(box) * _scale);
        return (new PictureKey(box, Math.Min(width, 2 * BoxCap(box, height) + 2), height, _scale), margin);
    }

    private int BoxCap(BoxPicture box, int height) => (int)MathF.Ceiling(BoxPainter.Cap(box, height / _scale) * _scale);

    private static SKImage RasteriseBox(PictureKey key, int margin) =>
        Rasteriser.Paint(key.Width + 2 * margin, key.Height + 2 * margin, canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(key.Scale);
            BoxPainter.Paint(canvas, (BoxPicture)key.Picture, SKRect.Create(key.Width / key.Scale, key.Height / key.Scale));
        });
}

/*
 * Lays pictures out on one surface, left to right and then down, in the order in which they are
 * added, and writes the result as a PNG. The size is fixed at construction, so the caller must
 * know the number of rows beforehand.
 */
using SkiaSharp;

namespace Vantorel.Viewer;

/// <summary>Square pictures in rows, each with a caption.</summary>
internal sealed class ContactSheet(int columns, int rows, int tile) : IDisposable
{
    private readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(columns * tile, rows * tile));
    private int _count;

    public void Add(PixelPicture picture, string caption)
    {
        // With 4 columns and tiles of 500, the sixth picture has count 5 and lands at (500, 500).
        // One past the last row falls outside the surface and does not show.
        var place = SKRect.Create(_count % columns * tile, _count / columns * tile, tile, tile);
        _count++;

        using var image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888), picture.Rgba);
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(Font.Of(FontWeight.Bold).File));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.White };
        _surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        _surface.Canvas.DrawText(caption, place.Left + 6, place.Top + 18, SKTextAlign.Left, font, ink);
    }

    /// <summary>Returns the file's full path.</summary>
    public string Save(string path)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, png.AsSpan());
        return Path.GetFullPath(path);
    }

    public void Dispose() => _surface.Dispose();
}

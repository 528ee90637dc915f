using SkiaSharp;

namespace Vantorel.Tests.Tour;

/// <summary>
/// A picture as a reference keeps it: each square of <see cref="Factor"/> pixels a side averaged into one pixel, of opaque RGB,
/// top row first. A square at the right or bottom edge averages the pixels it has.
/// </summary>
internal sealed class Reduced(int width, int height, int factor, byte[] rgb)
{
    /// <summary>The bits a channel keeps in a file: finer steps than these lie well inside <see cref="Likeness.Tolerance"/>.</summary>
    public const int Bits = 5;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public int Factor { get; } = factor;
    public byte[] Rgb { get; } = rgb;

    /// <summary>
    /// The factor for a picture whose interface is laid out on this many pixels: a third of the 1920x1080 canvas, so that its
    /// smallest letters (26 units) still stand about 9 pixels tall and a wrong one changes dozens of pixels.
    /// </summary>
    public static int FactorFor(Vector2 screen) => Math.Max(1, (int)MathF.Round(3 * MathF.Min(screen.X / 1920, screen.Y / 1080)));

    /// <summary>The squares' exact averages, premultiplied as the picture is.</summary>
    public static Reduced Of(PixelPicture picture, int factor)
    {
        var (width, height) = ((picture.Width + factor - 1) / factor, (picture.Height + factor - 1) / factor);
        var (sums, counts, source) = (new int[width * height * 3], new int[width * height], picture.Rgba);
        for (var y = 0; y < picture.Height; y++)
        {
            var row = y / factor * width;
            for (var x = 0; x < picture.Width; x++)
            {
                var (at, to) = (4 * (y * picture.Width + x), row + x / factor);
                sums[3 * to] += source[at];
                sums[3 * to + 1] += source[at + 1];
                sums[3 * to + 2] += source[at + 2];
                counts[to]++;
            }
        }

        var rgb = new byte[sums.Length];
        for (var i = 0; i < rgb.Length; i++) rgb[i] = (byte)((sums[i] + counts[i / 3] / 2) / counts[i / 3]);
        return new Reduced(width, height, factor, rgb);
    }

    /// <summary>Reads a kept reference, taken of a picture <see cref="Factor"/> times its size.</summary>
    public static Reduced Load(string path, int factor)
    {
        using var bitmap = SKBitmap.Decode(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var rgb = new byte[bitmap.Width * bitmap.Height * 3];
        foreach (var (i, pixel) in bitmap.Pixels.Index())
        {
            (rgb[3 * i], rgb[3 * i + 1], rgb[3 * i + 2]) = (pixel.Red, pixel.Green, pixel.Blue);
        }

        return new Reduced(bitmap.Width, bitmap.Height, factor, rgb);
    }

    /// <summary>The same picture with each channel set in the middle of its step of <see cref="Bits"/> bits, as a file keeps it.</summary>
    public Reduced Kept()
    {
        const int Step = 1 << (8 - Bits);
        var rgb = new byte[Rgb.Length];
        for (var i = 0; i < rgb.Length; i++) rgb[i] = (byte)(Rgb[i] / Step * Step + Step / 2);
        return new Reduced(Width, Height, Factor, rgb);
    }

    /// <summary>Saves it as <see cref="Kept"/> gives it, in lossless WebP, replacing the file at once.</summary>
    public void Save(string path)
    {
        var kept = Kept().Rgb;
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var pixels = new SKColor[Width * Height];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = new SKColor(kept[3 * i], kept[3 * i + 1], kept[3 * i + 2]);
        bitmap.Pixels = pixels;
        using var pixmap = bitmap.PeekPixels();
        using var webp = pixmap.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))
            ?? throw new InvalidOperationException("SkiaSharp wrote no WebP.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".new", webp.AsSpan());
        File.Move(path + ".new", path, overwrite: true);
    }
}

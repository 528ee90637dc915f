using SkiaSharp;

namespace Vantorel.Tests.Tour;

/// <summary>What sets a reduced picture apart from its reference: the pixels that differ, gathered into regions.</summary>
internal sealed class Difference(Reduced picture, bool[] differs, List<Difference.Region> regions)
{
    /// <summary>The regions that a fault names; the picture of the difference shows them all.</summary>
    private const int MostNamed = 4;

    public IReadOnlyList<Region> Regions => regions;

    public bool IsAlike => regions.Count == 0;

    /// <summary>One line that names each of the largest regions, in the shot's pixels from its top left.</summary>
    public string Describe()
    {
        var factor = picture.Factor;
        var named = regions.Take(MostNamed).Select(region =>
            $"{region.Count * factor * factor} pixels in ({region.Left * factor}, {region.Top * factor})-({region.Right * factor}, "
            + $"{region.Bottom * factor}) by up to {region.Most} of 255");
        var more = regions.Count > MostNamed ? $", and {regions.Count - MostNamed} smaller" : "";
        var count = regions.Count == 1 ? "1 region differs" : $"{regions.Count} regions differ";
        return $"{count}: {string.Join("; ", named)}{more}";
    }

    /// <summary>
    /// Saves the shot dimmed, with the pixels that differ in magenta and each region framed in yellow, so that a person sees at
    /// once what changed.
    /// </summary>
    public void Draw(PixelPicture shot, string path)
    {
        var (width, factor, source) = (shot.Width, picture.Factor, shot.Rgba);
        var pixels = new SKColor[shot.Width * shot.Height];
        for (var y = 0; y < shot.Height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (at, reduced) = (4 * (y * width + x), y / factor * picture.Width + x / factor);
                var (red, green, blue) = (source[at] / 4, source[at + 1] / 4, source[at + 2] / 4);
                pixels[y * width + x] = differs[reduced] ? new SKColor(255, 0, 255)
                    : new SKColor((byte)(red + 32), (byte)(green + 32), (byte)(blue + 32));
            }
        }

        var info = new SKImageInfo(shot.Width, shot.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var bitmap = new SKBitmap(info) { Pixels = pixels };
        using var canvas = new SKCanvas(bitmap);
        using var frame = new SKPaint { Color = SKColors.Yellow, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        foreach (var region in regions)
        {
            var grown = factor * 3;
            canvas.DrawRect(SKRect.Create(region.Left * factor - grown, region.Top * factor - grown,
                (region.Right - region.Left) * factor + 2 * grown, (region.Bottom - region.Top) * factor + 2 * grown), frame);
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Differing pixels of the reduced picture; the edges are exclusive, and the most is out of 255.</summary>
    public readonly record struct Region(int Count, int Most, int Left, int Top, int Right, int Bottom)
    {
        public Region With(int x, int y, int stray) => new(Count + 1, Math.Max(Most, stray),
            Math.Min(Left, x), Math.Min(Top, y), Math.Max(Right, x + 1), Math.Max(Bottom, y + 1));

        public Region Join(Region other) => new(Count + other.Count, Math.Max(Most, other.Most), Math.Min(Left, other.Left),
            Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }
}

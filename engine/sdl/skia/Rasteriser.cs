/*
 * Runs a drawing callback on a surface in memory and returns a snapshot, which the caller owns.
 * Draw picks the steps by the picture's type and stretches the content to the requested size,
 * while other painters hand Paint callbacks of their own. Nothing is kept here, so each call
 * paints again.
 */
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Turns pictures and text into pixels on the processor. It is slow, so what it gives is cached.</summary>
internal static class Rasteriser
{
    /// <summary>
    /// Clamped first, so a component of 1.2 becomes 255 instead of leaving the byte range.
    /// </summary>
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    /// <summary>
    /// Skia makes no surface without an area, so a size of 0 by 20 becomes 1 by 20.
    /// </summary>
    public static SKImageInfo Format(int width, int height) =>
        new(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);

    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Format(width, height));
        paint(surface.Canvas);
        // The snapshot outlives the surface, which is disposed on return.
        return surface.Snapshot();
    }

    /// <summary>An SVG, box, text or pixel picture, stretched to that size.</summary>
    public static SKImage Draw(Picture picture, int width, int height) => Paint(width, height, canvas =>
    {
        switch (picture)
        {
            case SvgPicture drawing:
                var read = Drawings.Of(drawing);
                // Each axis scales on its own, so a drawing 50 wide doubles at a width of 100.
                canvas.Scale(width / read.CullRect.Width, height / read.CullRect.Height);
                canvas.DrawPicture(read);
                break;
            case PixelPicture pixels:
                using (var image = SKImage.FromPixelCopy(Format(pixels.Width, pixels.Height), pixels.Rgba))
                    canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                break;
            case TextPicture line:
                var block = new TextBlock().Set(line.Text, TextPicture.Style, new Vector2(float.PositiveInfinity), wraps: false);
                using (var image = TextPainter.Draw(line.Text, block, TextPicture.Style, Color.White, alignment: 0.5f, scale: 1))
                {
                    canvas.Scale(width / line.Size.X, height / line.Size.Y);
                    // The image includes its clear margin: 110 wide for a line of 100, it starts
                    // at -5, which keeps the text centred.
                    var corner = (line.Size - new Vector2(image.Width, image.Height)) / 2;
                    canvas.DrawImage(image, corner.X, corner.Y, new SKSamplingOptions(SKFilterMode.Linear));
                }

                break;
            case BoxPicture box:
                BoxPainter.Paint(canvas, box, SKRect.Create(width, height));
                break;
            default:
                throw new ArgumentException($"A {picture.GetType().Name} cannot be drawn on the processor.", nameof(picture));
        }
    });
}

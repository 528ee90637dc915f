using System.Diagnostics;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// A tiny image drawn in every way that the interface draws one. The driver compiles a program for each new mix of texture, tint,
/// fading and clip when it is first drawn with, which a software renderer takes tens of milliseconds for: a screen that brought a
/// new mix, such as a tinted image in a rounded list, stalled its first opening. These are drawn in the program's first frames,
/// which the loading screen covers, a few a frame.
/// </summary>
internal sealed class InterfaceRehearsals(GRContext context) : IDisposable
{
    /// <summary>How long the rehearsals of one frame may take; the one that passes it still finishes.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(20);

    private const int Side = 4;

    private readonly SKImage _image = Texture(context);
    private readonly SKPaint _paint = new();
    private readonly SKColorFilter _tint = SKColorFilter.CreateColorMatrix(
        [0.5f, 0.3f, 0.2f, 0, 0.1f, 0.3f, 0.5f, 0.2f, 0, 0.1f, 0.3f, 0.2f, 0.5f, 0, 0.1f, 0, 0, 0, 1, 0]);

    private readonly SKRoundRect _roundClip = new(SKRect.Create(Side * 2, Side * 2), Side / 2f);
    private readonly SKPath _sector = Sector();
    private readonly Queue<Rehearsal> _left = new(All());

    /// <summary>Whether some are still to be drawn.</summary>
    public bool IsDue => _left.Count > 0;

    /// <summary>Draws the next ones onto <paramref name="canvas"/>, which is to be covered before it is shown, and sends each.</summary>
    public void DrawSome(SKCanvas canvas)
    {
        var started = Stopwatch.GetTimestamp();
        while (_left.Count > 0 && Stopwatch.GetElapsedTime(started) < FrameShare)
        {
            Draw(canvas, _left.Dequeue());
            context.Flush();
        }
    }

    public void Dispose()
    {
        _image.Dispose();
        _paint.Dispose();
        _tint.Dispose();
        _roundClip.Dispose();
        _sector.Dispose();
    }

    private static IEnumerable<Rehearsal> All()
    {
        foreach (var clip in Enum.GetValues<Clip>())
        {
            foreach (var isTinted in (bool[])[false, true])
            {
                foreach (var isFaded in (bool[])[false, true])
                {
                    foreach (var shape in Enum.GetValues<Shape>()) yield return new Rehearsal(shape, clip, isTinted, isFaded);
                }
            }
        }
    }

    private static SKImage Texture(GRContext context)
    {
        using var pixels = Rasteriser.Paint(Side, Side, canvas => canvas.Clear(new SKColor(0x80, 0xC0, 0xFF, 0xC0)));
        return pixels.ToTextureImage(context) ?? throw new HostException("The graphics driver cannot draw the interface.");
    }

    /// <summary>A quarter of a disc, clipped to as a radial fill is.</summary>
    private static SKPath Sector()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Side, Side);
        builder.ArcTo(SKRect.Create(Side * 2, Side * 2), -90, 90, forceMoveTo: false);
        return builder.Detach();
    }

    private void Draw(SKCanvas canvas, Rehearsal rehearsal)
    {
        var saved = canvas.Save();
        canvas.ResetMatrix();
        switch (rehearsal.Clip)
        {
            case Clip.Rectangle:
                canvas.ClipRect(SKRect.Create(Side * 2, Side * 2));
                break;
            case Clip.Rounded:
                canvas.ClipRoundRect(_roundClip, antialias: true);
                break;
            case Clip.Sector:
                canvas.ClipPath(_sector);
                break;
        }

        _paint.Color = SKColors.White.WithAlpha(rehearsal.IsFaded ? (byte)0x80 : (byte)0xFF);
        _paint.ColorFilter = rehearsal.IsTinted ? _tint : null;
        var (whole, nearest, linear) = (SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Nearest), new SKSamplingOptions(SKFilterMode.Linear));
        switch (rehearsal.Shape)
        {
            case Shape.Copied:
                canvas.DrawImage(_image, whole, nearest, _paint);
                break;
            case Shape.Columns:
                canvas.DrawImage(_image, SKRect.Create(1, 0, 2, Side), SKRect.Create(0.5f, 0, Side * 1.5f, Side), nearest, _paint);
                break;
            case Shape.Stretched:
                canvas.DrawImage(_image, SKRect.Create(0.3f, 0.6f, Side * 1.7f, Side * 1.3f), linear, _paint);
                break;
            case Shape.StretchedColumns:
                canvas.DrawImage(_image, SKRect.Create(1, 0, 2, Side), SKRect.Create(0.3f, 0.6f, Side * 1.7f, Side * 1.3f), linear, _paint);
                break;
            case Shape.Turned:
                canvas.RotateDegrees(20, Side, Side);
                canvas.DrawImage(_image, whole, linear, _paint);
                break;
            case Shape.Plain:
                canvas.DrawRect(whole, _paint);
                break;
        }

        canvas.RestoreToCount(saved);
    }

    private enum Shape { Copied, Columns, Stretched, StretchedColumns, Turned, Plain }

    private enum Clip { None, Rectangle, Rounded, Sector }

    private readonly record struct Rehearsal(Shape Shape, Clip Clip, bool IsTinted, bool IsFaded);
}

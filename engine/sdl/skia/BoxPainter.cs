/*
 * Paints a box as layers from back to front: shadow, edge, lip, face, gloss and rim. Each layer
 * but the face is skipped when its width, strength or alpha is zero. The face's rectangle and
 * inner radius are derived from the bounds step by step, and the later layers build on them.
 */
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Paints a <see cref="BoxPicture"/>, in canvas units with y downwards.</summary>
internal static class BoxPainter
{
    /// <summary>How far the shadow reaches beyond the box.</summary>
    public static float Margin(BoxPicture box) => box.Shadow.Color.A > 0 ? box.Shadow.Blur * 1.3f + MathF.Abs(box.Shadow.Drop) : 0;

    /// <summary>How far in from its left and right sides a box of that height looks the same in every column.</summary>
    public static float Cap(BoxPicture box, float height) => MathF.Min(box.Radius, height / 2) + box.Edge.Width + Margin(box) + 8;

    /// <summary>
    /// The bounds are those of the box alone; the shadow falls outside them, so the canvas needs
    /// about Margin more on each side.
    /// </summary>
    public static void Paint(SKCanvas canvas, BoxPicture box, SKRect bounds)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Corners cannot take more than half the shorter side: a radius of 30 on a box of 100 by
        // 40 becomes 20.
        var radius = MathF.Min(box.Radius, MathF.Min(bounds.Width, bounds.Height) / 2);
        if (box.Shadow.Color.A > 0) PaintShadow(canvas, box.Shadow, bounds, radius);

        var body = SKRect.Inflate(bounds, -box.Edge.Width, -box.Edge.Width);
        // Less by the edge's width, so that inner and outer corners share a centre and the edge
        // stays equally wide around them.
        var inner = MathF.Max(0, radius - box.Edge.Width);
        if (box.Edge.Width > 0)
        {
            // Under an opaque face the edge is filled right through, which leaves no seam.
            paint.Color = box.Edge.Color.ToSkia();
            // Alphas run to 1, so a sum of 2 means both ends of the gradient are opaque. Otherwise
            // only the ring is painted, or the edge's colour would show through the face.
            if (box.Top.A + box.Bottom.A == 2) canvas.DrawRoundRect(bounds, radius, radius, paint);
            else canvas.DrawRoundRectDifference(new SKRoundRect(bounds, radius), new SKRoundRect(body, inner), paint);
        }

        if (box.Lip.Width > 0)
        {
            paint.Color = box.Lip.Color.ToSkia();
            // Fills the whole body; the face then stops short by the lip's width, leaving a strip
            // of it along the bottom.
            canvas.DrawRoundRect(body, inner, inner, paint);
        }

        var face = body with { Bottom = body.Bottom - box.Lip.Width };
        PaintGradient(canvas, face, inner, box.Top, box.Bottom);
        if (box.Gloss > 0)
        {
            // A seventh of the height on low faces, so 4 on one of 28, and 6 from a height of 42
            // up.
            var inset = MathF.Min(6, face.Height / 7);
            var sheen = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
            PaintGradient(canvas, sheen, MathF.Max(0, inner - inset),
                Color.White.WithAlpha(box.Gloss), Color.White.WithAlpha(box.Gloss / 4));
        }

        if (box.Rim.Width <= 0) return;
        paint.Color = box.Rim.Color.ToSkia();
        // Cutting out the face moved down leaves only a crescent along its top edge. The clip is
        // not undone here, so the rim must stay the last layer.
        canvas.ClipRoundRect(new SKRoundRect(Lowered(face, box.Rim.Width), inner), SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(face, inner, inner, paint);
    }

    private static void PaintShadow(SKCanvas canvas, Shadow shadow, SKRect bounds, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow.Blur / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = shadow.Color.ToSkia(), MaskFilter = blur };
        canvas.Save();
        // Keeps the shadow from showing through a translucent box. The hole is one unit smaller
        // than the box, so no gap opens along its smoothed edge.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(bounds, -1, -1), radius), SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(Lowered(bounds, shadow.Drop), radius, radius, paint);
        canvas.Restore();
    }

    private static void PaintGradient(SKCanvas canvas, SKRect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static SKRect Lowered(SKRect area, float by) => new(area.Left, area.Top + by, area.Right, area.Bottom + by);
}

using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Draws the interface as textured rectangles. Every picture, box and text is rasterised once at the canvas's scale, because even a
/// software renderer can afford to copy pixels but not to blur, shade or outline in every frame. Without a graphics context the
/// textures stay in memory, as a painter for tests has them.
/// </summary>
/// <param name="rasterise">Makes a picture's pixels at a size; any thread may ask for any picture but a photograph of a model.</param>
/// <param name="clock">Times the painting of a frame, by which it leaves photographs to later frames.</param>
internal sealed partial class UiPainter(GRContext? context, Func<Picture, int, int, SKImage> rasterise, TimeProvider clock)
    : IDisposable
{
    private const int LargestSide = 4096;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// How long a large picture, such as a backdrop, is kept once no frame draws it: such a picture takes megabytes, and is made
    /// again on the workers, or ahead by the scene or the dialog that leads to it. Skia would keep the texture for reuse, so it is
    /// told to let go; the driver's memory for it is mapped on its own and goes back to the system at once. Photographs of models
    /// stay, and are the last to go when the textures outgrow their budget: they are taken a few a frame, so a screen that came back
    /// to them would show empty frames for a while.
    /// </summary>
    private const int UnusedFrames = 300;

    private static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly ImageCache<PictureKey> _pictures = new(context, 64 * Megabyte, goesLast: static key => key.Picture is ModelPicture);
    private readonly ImageCache<TextKey> _texts = new(context, 8 * Megabyte);
    private readonly Tints _tints = new();
    private readonly SKPaint _paint = new();
    private readonly SKRoundRect _roundClip = new();
    private SKCanvas _canvas = null!;
    private float _scale;

    /// <summary>Whether the current item's pixels fall exactly on the screen's.</summary>
    private bool _isAligned;

    private SKSamplingOptions Sampling => new(_isAligned ? SKFilterMode.Nearest : SKFilterMode.Linear);

    /// <summary>
    /// Starts making what the frame shows for the first time, on the workers, so that they can be at it while this thread draws
    /// the world, and tells whether the interface hides the whole screen. <see cref="Draw"/> must follow with the same items.
    /// </summary>
    public bool Prepare(List<UiDrawItem> items)
    {
        _scale = Canvas.Scale;
        (_heldFrames, _lastSize) = (Screen.Size == _lastSize ? _heldFrames + 1 : 0, Screen.Size);
        if (_pictures.ForgetUnused(smallest: Megabyte, UnusedFrames, static key => key.Picture is not ModelPicture))
            context?.PurgeUnlockedResources(scratchResourcesOnly: true);
        Drawings.ReadAhead();
        FindNew(items);
        foreach (var item in items)
        {
            if (HidesScreen(item)) return true;
        }

        return false;
    }

    public void Draw(SKCanvas canvas, List<UiDrawItem> items)
    {
        (_canvas, _started, _hasShot, HasWaitingPhotographs, _isOpening) = (canvas, clock.GetTimestamp(), false, false, _making != null);
        KeepPrepared();
        if (_making is { } making)
        {
            _making = null;
            Log.Guard(making, static work => work.Finish());
        }

        foreach (var item in items)
        {
            var saved = canvas.Save();
            Log.Guard((Painter: this, Item: item), static drawn => drawn.Painter.Draw(drawn.Item));
            canvas.RestoreToCount(saved);
        }

        TakePhotographsAhead();
        UiSystem.Current.HasWaitingPictures = HasWaitingPhotographs;
        _pictures.EndFrame();
        _texts.EndFrame();
    }

    public void Dispose()
    {
        _making?.Finish();
        foreach (var task in _ahead.Values) Log.Guard(task, static made => made.GetAwaiter().GetResult().Dispose());
        _pictures.Dispose();
        _texts.Dispose();
        _tints.Dispose();
        _paint.Dispose();
        _roundClip.Dispose();
    }

    private static int Round(float pixels) => (int)MathF.Round(pixels);

    private static Vector2 Fit(Picture picture, PictureFit fit, Vector2 size)
    {
        var ratios = size / picture.Size;
        return Vector2.Round(fit switch
        {
            PictureFit.Contain => picture.Size * MathF.Min(ratios.X, ratios.Y),
            PictureFit.Cover => picture.Size * MathF.Max(ratios.X, ratios.Y),
            _ => size,
        });
    }

    /// <summary>Whether the item is an opaque picture drawn whole, unturned and unfaded, over the middle of every pixel of the screen.</summary>
    private static bool HidesScreen(UiDrawItem item)
    {
        if (item is not { Graphic: Image { IsOpaque: true, Picture: { }, FillAmount: 1 } image, Alpha: >= 1, Clip.Radius: 0 }) return false;
        if (image.Fit == PictureFit.Contain || item.ToScreen.M12 != 0 || item.ToScreen.M21 != 0) return false;
        var local = image.Rect.Local;
        var (corner, opposite) = (Vector2.Transform(local.Min, item.ToScreen), Vector2.Transform(local.Max, item.ToScreen));
        var shown = new Rect(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite)).Intersect(item.Clip.Area);
        return shown.Contains(new Vector2(0.5f)) && shown.Contains(Screen.Size - new Vector2(0.5f));
    }

    private static PictureKey KeyOf(Picture picture, Vector2 shown)
    {
        var pixels = shown * MathF.Min(1, LargestSide / MathF.Max(shown.X, shown.Y));
        return new PictureKey(picture, Round(pixels.X), Round(pixels.Y), Scale: 0);
    }

    /// <summary>
    /// Sets the canvas up so that the item's rectangle runs from (0, 0) to its size in pixels, y downwards, and draws it.
    /// </summary>
    private void Draw(UiDrawItem item)
    {
        var (graphic, local) = (item.Graphic, item.Graphic.Rect.Local);
        if (local.Width < 0 || local.Height < 0) return;
        var toLocal = new Matrix3x2(1 / _scale, 0, 0, -1 / _scale, local.Min.X, local.Max.Y);
        var matrix = toLocal * item.ToScreen * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
        var size = local.Size * _scale;
        _isAligned = Vector2.Distance(matrix.X, Vector2.UnitX) + Vector2.Distance(matrix.Y, Vector2.UnitY) < 1e-4f;
        if (_isAligned) matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));

        Clip(item.Clip);
        _canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        _paint.Color = Color.White.WithAlpha(item.Alpha).ToSkia();
        _paint.ColorFilter = _tints.For(graphic is Label ? Color.White : graphic.Tint, graphic.Saturation, graphic.Highlight);
        if (graphic is Label { Text.Length: > 0 } label) DrawLabel(label, size);
        else if (graphic is Image { Picture: { } picture, FillAmount: > 0 } image) DrawImage(image, picture, size);
    }

    private void Clip(UiClip clip)
    {
        var area = new SKRect(clip.Area.Min.X, Screen.Height - clip.Area.Max.Y, clip.Area.Max.X, Screen.Height - clip.Area.Min.Y);
        _roundClip.SetRect(area, clip.Radius, clip.Radius);
        _canvas.ClipRoundRect(_roundClip, antialias: clip.Radius > 0);
    }

    private void DrawLabel(Label label, Vector2 size)
    {
        var (block, key) = (label.Block, TextKeyOf(label));
        var texture = _texts.Find(key) ?? _texts.Add(key, RasteriseText(key, block));
        var corner = (size - block.Size * _scale) * new Vector2(label.Alignment.X, 1 - label.Alignment.Y);
        Copy(texture, corner - new Vector2(TextPainter.Margin(label.Style, _scale)), new Vector2(texture.Width, texture.Height));
    }

    private void DrawImage(Image image, Picture picture, Vector2 size)
    {
        if (picture is BoxPicture box)
        {
            DrawBox(image, box, size);
            return;
        }

        var shown = Fit(picture, image.Fit, size);
        if (shown.X < 1 || shown.Y < 1) return;
        if (image.Fit == PictureFit.Cover) _canvas.ClipRect(SKRect.Create(size.X, size.Y));
        ClipToFill(image, size);

        var (key, corner) = (KeyOf(picture, shown), (size - shown) / 2);
        if ((_pictures.Find(key) ?? KeepPrepared(key) ?? Rasterise(key)) is { } texture) Copy(texture, corner, shown);
        else if (StandIn(picture) is { } standIn) CopyScaled(standIn, corner, shown);
    }

    private void ClipToFill(Image image, Vector2 size)
    {
        var amount = image.FillAmount;
        if (amount == 1) return;
        if (image.FillMode == FillMode.Horizontal) _canvas.ClipRect(SKRect.Create(size.X * amount, size.Y));
        else if (image.FillMode == FillMode.Vertical) _canvas.ClipRect(new SKRect(0, size.Y * (1 - amount), size.X, size.Y));
        else ClipToSector(size, amount);
    }

    private void ClipToSector(Vector2 size, float amount)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.X / 2, size.Y / 2);
        builder.ArcTo(SKRect.Inflate(SKRect.Create(size.X, size.Y), size.X, size.Y), -90, 360 * amount, forceMoveTo: false);
        using var sector = builder.Detach();
        _canvas.ClipPath(sector);
    }

    private void Copy(SKImage texture, Vector2 corner, Vector2 size)
    {
        if (_isAligned) corner = Vector2.Round(corner);
        _canvas.DrawImage(texture, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Sampling, _paint);
    }

    /// <summary>
    /// Blends neighbouring pixels however the item lies, and shrinks through halved copies of the texture: copied pixel for pixel,
    /// a picture of another size would show as blocks, and as speckled outlines where a shrinking skips pixels.
    /// </summary>
    private void CopyScaled(SKImage texture, Vector2 corner, Vector2 size) =>
        _canvas.DrawImage(texture, SKRect.Create(corner.X, corner.Y, size.X, size.Y), Smoothly, _paint);

    private void CopyColumns(SKImage texture, int first, int count, SKRect area) =>
        _canvas.DrawImage(texture, SKRect.Create(first, 0, count, texture.Height), area, Sampling, _paint);

    private TextKey TextKeyOf(Label label) => new(label.Text, label.Style, label.Color.WithAlpha(1), label.Block.FontSize,
        label.Block.Size, label.Alignment.X, _scale);

    private static SKImage RasteriseText(TextKey key, TextBlock block) =>
        TextPainter.Draw(key.Text, block, key.Style, key.Color, key.Alignment, key.Scale);

    private readonly record struct PictureKey(Picture Picture, int Width, int Height, float Scale);

    private readonly record struct TextKey(
        string Text, TextStyle Style, Color Color, float FontSize, Vector2 Size, float Alignment, float Scale);
}

using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>What a frame shows for the first time: made on the workers, or ahead of any frame that shows it.</summary>
internal sealed partial class UiPainter
{
    /// <summary>Prepared pictures that a worker is making, which no frame waits for unless it shows them.</summary>
    private readonly Dictionary<PictureKey, Task<SKImage>> _ahead = [];
    private readonly List<PictureKey> _made = [];
    private readonly HashSet<PictureKey> _newDrawings = [];
    private readonly Dictionary<PictureKey, int> _newBoxes = [];
    private readonly Dictionary<TextKey, TextBlock> _newTexts = [];
    private SharedWork? _making;

    /// <summary>
    /// A screen that opens brings dozens of drawings, boxes and texts at once, so they are shared out among the processors. Only
    /// the upload of their pixels stays on this thread. A prepared picture is made by a worker of its own, and kept in whichever
    /// frame finds it made.
    /// </summary>
    private void FindNew(List<UiDrawItem> items)
    {
        _photographsAhead.Clear();
        foreach (var item in items)
        {
            var (graphic, size) = (item.Graphic, item.Graphic.Rect.Local.Size * _scale);
            if (graphic is Label { Text.Length: > 0 } label && TextKeyOf(label) is var text && _texts.Find(text) == null)
                _newTexts.TryAdd(text, label.Block);
            if (graphic is PreparedPicture { Picture: SvgPicture prepared } ahead && NewKey(prepared, ahead.Fit, size) is { } later)
                MakeAhead(later);
            if (graphic is PreparedPicture { Picture: ModelPicture photograph } shot && NewPhotograph(photograph, shot.Fit, size) is { } due)
                _photographsAhead.Add(due);
            if (graphic is not Image { Picture: { } picture, FillAmount: > 0 } image) continue;
            if (picture is BoxPicture box && BoxKeyOf(image, box, size) is ({ } key, var margin) && _pictures.Find(key) == null)
                _newBoxes.TryAdd(key, margin);
            if (picture is SvgPicture drawing && NewKey(drawing, image.Fit, size) is { } now) _newDrawings.Add(now);
        }

        if (_newDrawings.Count + _newBoxes.Count + _newTexts.Count > 0) _making = SharedWork.Start(NewWork());
        _newDrawings.Clear();
        _newBoxes.Clear();
        _newTexts.Clear();
    }

    // On its own, so that the frame does not pay for the closure of every item that it looks at.
    private void MakeAhead(PictureKey key) => _ahead.Add(key, Task.Run(() => rasterise(key.Picture, key.Width, key.Height)));

    /// <summary>The key of a drawing that is neither made nor being made at that size.</summary>
    private PictureKey? NewKey(SvgPicture drawing, PictureFit fit, Vector2 size)
    {
        var shown = Fit(drawing, fit, size);
        if (shown.X < 1 || shown.Y < 1) return null;
        var key = KeyOf(drawing, shown);
        return _pictures.Find(key) == null && !_ahead.ContainsKey(key) && !_newDrawings.Contains(key) ? key : null;
    }

    private List<(Func<SKImage> Make, Action<SKImage> Keep)> NewWork()
    {
        var work = new List<(Func<SKImage> Make, Action<SKImage> Keep)>();
        foreach (var key in _newDrawings) work.Add((() => rasterise(key.Picture, key.Width, key.Height), image => _pictures.Add(key, image)));
        foreach (var (key, margin) in _newBoxes) work.Add((() => RasteriseBox(key, margin), image => _pictures.Add(key, image)));
        foreach (var (key, block) in _newTexts) work.Add((() => RasteriseText(key, block), image => _texts.Add(key, image)));
        return work;
    }

    /// <summary>Takes over the prepared pictures that the workers have finished.</summary>
    private void KeepPrepared()
    {
        foreach (var (key, task) in _ahead)
        {
            if (task.IsCompleted) _made.Add(key);
        }

        foreach (var key in _made) Log.Guard((Painter: this, Key: key), static made => made.Painter.KeepPrepared(made.Key));
        _made.Clear();
    }

    /// <summary>The prepared picture of that key, waited for if a worker is still making it; null if none is being made.</summary>
    private SKImage? KeepPrepared(PictureKey key) =>
        _ahead.Remove(key, out var task) ? _pictures.Add(key, task.GetAwaiter().GetResult()) : null;
}

using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Textures by what they show. When they outgrow the budget, those that were drawn longest ago go, and those that
/// <paramref name="goesLast"/> picks only once no other is left to go. Without a graphics context the images stay on the processor.
/// </summary>
internal sealed class ImageCache<TKey>(GRContext? context, long budgetBytes, Func<TKey, bool>? goesLast = null) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private readonly List<TKey> _forgotten = [];
    private long _bytes;
    private long _frame;

    public SKImage? Find(TKey key)
    {
        if (!_entries.TryGetValue(key, out var entry)) return null;
        entry.LastFrame = _frame;
        return entry.Texture;
    }

    /// <summary>Takes over <paramref name="pixels"/> and gives the texture that was made of them.</summary>
    public SKImage Add(TKey key, SKImage pixels)
    {
        var texture = context == null ? pixels : pixels.ToTextureImage(context) ?? pixels;
        if (texture != pixels) pixels.Dispose();
        var entry = new Entry(texture, texture.Info.BytesSize) { LastFrame = _frame };
        _entries.Add(key, entry);
        _bytes += entry.Bytes;
        return texture;
    }

    public void EndFrame()
    {
        if (_bytes > budgetBytes) Trim();
        _frame++;
    }

    /// <summary>
    /// Lets go of every texture of at least <paramref name="smallest"/> bytes that no frame has drawn for <paramref name="frames"/>
    /// frames and that <paramref name="mayGo"/> allows, and tells whether any went. It allocates nothing, so it can run in every
    /// frame.
    /// </summary>
    public bool ForgetUnused(long smallest, long frames, Func<TKey, bool> mayGo)
    {
        _forgotten.Clear();
        foreach (var (key, entry) in _entries)
        {
            if (entry.Bytes >= smallest && _frame - entry.LastFrame > frames && mayGo(key)) _forgotten.Add(key);
        }

        foreach (var key in _forgotten) Forget(key);
        return _forgotten.Count > 0;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Texture.Dispose();
    }

    private void Trim()
    {
        var drawnBefore = _entries.Where(pair => pair.Value.LastFrame < _frame);
        foreach (var (key, entry) in drawnBefore.OrderBy(pair => goesLast?.Invoke(pair.Key) == true).ThenBy(pair => pair.Value.LastFrame))
        {
            if (_bytes <= budgetBytes * 3 / 4) return;
            Forget(key);
        }
    }

    private void Forget(TKey key)
    {
        _entries.Remove(key, out var entry);
        _bytes -= entry!.Bytes;
        entry.Texture.Dispose();
    }

    private sealed class Entry(SKImage texture, long bytes)
    {
        public SKImage Texture => texture;

        public long Bytes => bytes;

        public long LastFrame { get; set; }
    }
}

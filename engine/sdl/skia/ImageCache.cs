using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>Textures by what they show. When they outgrow the budget, those that were drawn longest ago go.</summary>
internal sealed class ImageCache<TKey>(GRContext context, long budgetBytes) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, Entry> _entries = [];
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
        var texture = pixels.ToTextureImage(context) ?? pixels;
        if (texture != pixels) pixels.Dispose();
        _entries.Add(key, new Entry(texture) { LastFrame = _frame });
        _bytes += texture.Info.BytesSize;
        return texture;
    }

    public void EndFrame()
    {
        if (_bytes > budgetBytes) Trim();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Texture.Dispose();
    }

    private void Trim()
    {
        foreach (var (key, entry) in _entries.Where(pair => pair.Value.LastFrame < _frame).OrderBy(pair => pair.Value.LastFrame))
        {
            if (_bytes <= budgetBytes * 3 / 4) return;
            _bytes -= entry.Texture.Info.BytesSize;
            _entries.Remove(key);
            entry.Texture.Dispose();
        }
    }

    private sealed class Entry(SKImage texture)
    {
        public SKImage Texture => texture;

        public long LastFrame { get; set; }
    }
}

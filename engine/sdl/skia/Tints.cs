using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>The colour filters that tint, grey and light up images, kept so that a steady frame makes none.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostKept = 256;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(Color Tint, float Saturation, float Highlight), SKColorFilter> _filters = [];

    /// <summary>Null when the image is to be left as it is.</summary>
    public SKColorFilter? For(Color tint, float saturation, float highlight)
    {
        var key = (tint.WithAlpha(1), saturation, highlight);
        if (key == (Color.White, 1, 0)) return null;
        if (_filters.TryGetValue(key, out var known)) return known;
        if (_filters.Count == MostKept) Dispose();

        Span<float> matrix = stackalloc float[20];
        for (var channel = 0; channel < 3; channel++)
        {
            var row = Luminance * (1 - saturation);
            row[channel] += saturation;
            (row * tint.ToVector4()[channel] * (1 - highlight)).CopyTo(matrix[(5 * channel)..]);
            matrix[5 * channel + 4] = highlight;
        }

        matrix[18] = 1;
        return _filters[key] = SKColorFilter.CreateColorMatrix(matrix);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values) filter.Dispose();
        _filters.Clear();
    }
}

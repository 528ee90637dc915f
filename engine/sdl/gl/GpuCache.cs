using System.Runtime.CompilerServices;

namespace Vantorel.Engine.Sdl;

/// <summary>Copies on the graphics card, made on first use and freed soon after the game has let go of their source.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> _bySource = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> _copies = [];

    public TCopy Get(TSource source)
    {
        if (_bySource.TryGetValue(source, out var copy)) return copy;
        FreeOrphans();
        copy = upload(source);
        _bySource.Add(source, copy);
        _copies.Add((new WeakReference<TSource>(source), copy));
        return copy;
    }

    public void Dispose()
    {
        foreach (var (_, copy) in _copies) copy.Dispose();
    }

    private void FreeOrphans()
    {
        for (var i = _copies.Count - 1; i >= 0; i--)
        {
            if (_copies[i].Source.TryGetTarget(out _)) continue;
            _copies[i].Copy.Dispose();
            _copies.RemoveAt(i);
        }
    }
}

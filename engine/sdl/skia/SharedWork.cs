using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Images that the workers start making at once and that this thread helps to finish when it needs them. Each is made once, by
/// whoever takes it first, so a batch of one costs no more here than making it directly.
/// </summary>
internal sealed class SharedWork
{
    private readonly List<(Func<SKImage> Make, Action<SKImage> Keep)> _work;
    private readonly SKImage?[] _images;
    private readonly Task[] _workers;
    private int _taken;

    private SharedWork(List<(Func<SKImage> Make, Action<SKImage> Keep)> work)
    {
        (_work, _images) = (work, new SKImage?[work.Count]);
        _workers = new Task[Math.Min(work.Count, Environment.ProcessorCount - 1)];
        for (var i = 0; i < _workers.Length; i++) _workers[i] = Task.Run(Make);
    }

    public static SharedWork Start(List<(Func<SKImage> Make, Action<SKImage> Keep)> work) => new(work);

    /// <summary>
    /// Makes what nobody has taken yet, waits for the rest and hands every image over to be kept. If any failed, none is kept and
    /// the first failure is thrown.
    /// </summary>
    public void Finish()
    {
        Exception? failure = null;
        try
        {
            Make();
        }
        catch (Exception exception)
        {
            failure = exception;
        }

        // Every worker has ended before any image is kept or let go.
        try
        {
            Task.WaitAll(_workers);
        }
        catch (AggregateException exception)
        {
            failure ??= exception.InnerExceptions[0];
        }

        if (failure != null)
        {
            foreach (var image in _images) image?.Dispose();
            ExceptionDispatchInfo.Throw(failure);
        }

        for (var i = 0; i < _work.Count; i++) _work[i].Keep(_images[i]!);
    }

    private void Make()
    {
        for (var i = Interlocked.Increment(ref _taken) - 1; i < _work.Count; i = Interlocked.Increment(ref _taken) - 1)
            _images[i] = _work[i].Make();
    }
}

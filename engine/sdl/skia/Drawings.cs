using System.Runtime.CompilerServices;
using SkiaSharp;
using Svg.Skia;

namespace Vantorel.Engine.Sdl;

/// <summary>
/// Reads each drawing's SVG once. Reading is most of a drawing's first rasterisation, and a screen that opens brings dozens of
/// drawings at once, so whatever the game has made is read on a worker before it is first shown.
/// </summary>
internal static class Drawings
{
    // The table may make a value twice when two threads ask at once, and a drawing can take milliseconds to read: what it holds is
    // the promise of a reading, made by the first thread to ask and waited for by the others.
    private static readonly ConditionalWeakTable<SvgPicture, Lazy<SKPicture>> Read = [];
    private static Task _readingAhead = Task.CompletedTask;
    private static long _readings;

    /// <summary>How many drawings have been read so far.</summary>
    public static long Readings => Interlocked.Read(ref _readings);

    /// <summary>The drawing as Skia plays it back, in the units of its view box. Any thread may ask.</summary>
    public static SKPicture Of(SvgPicture drawing) =>
        Read.GetValue(drawing, static made => new Lazy<SKPicture>(() => Parse(made), LazyThreadSafetyMode.ExecutionAndPublication)).Value;

    /// <summary>Whether the worker that reads ahead is at it.</summary>
    public static bool IsReadingAhead => !_readingAhead.IsCompleted;

    /// <summary>Starts reading the drawings made since the last call, on one worker, unless it is reading already.</summary>
    public static void ReadAhead()
    {
        if (!_readingAhead.IsCompleted || !SvgPicture.AnyUnread) return;
        _readingAhead = Task.Factory.StartNew(static () =>
        {
            foreach (var drawing in SvgPicture.TakeUnread()) Log.Guard(drawing, static unread => Of(unread));
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    // Recorded again, the picture keeps nothing of the document that it was read from.
    private static SKPicture Parse(SvgPicture drawing)
    {
        Interlocked.Increment(ref _readings);
        using var svg = SKSvg.CreateFromSvg(drawing.Svg);
        var read = svg.Picture ?? throw new ArgumentException("The drawing's SVG cannot be read.", nameof(drawing));
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(read.CullRect).DrawPicture(read);
        return recorder.EndRecording();
    }
}

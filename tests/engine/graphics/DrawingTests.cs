/*
 * Checks that threads asking for the same drawing at the same moment share one reading of it. A
 * barrier lets eight threads go together, each puts its answer in its own slot, and the counter of
 * readings shows how often the drawing was read.
 */
using System.Text;
using Vantorel.Engine.Sdl;

namespace Vantorel.Tests.Engine;

public sealed class DrawingTests
{
    [Fact]
    public void A_drawing_that_many_threads_ask_for_at_once_is_read_once()
    {
        // Long enough to read that the threads meet while it is being read.
        var shapes = new StringBuilder();
        for (var i = 0; i < 4000; i++) shapes.Append($"<circle cx='{i % 100}' cy='{i / 40}' r='3' fill='#{i % 4096:X3}'/>");
        var drawing = new SvgPicture(new Vector2(100), $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'>{shapes}</svg>");
        // Reading ahead could move the counter as well, so it must be over before the count is
        // taken.
        Assert.True(SpinWait.SpinUntil(() => !Drawings.IsReadingAhead, TimeSpan.FromSeconds(10)));
        var before = Drawings.Readings;

        const int Threads = 8;
        using var start = new Barrier(Threads);
        var read = new SkiaSharp.SKPicture[Threads];
        // These are threads of their own, as the barrier opens only when all eight have arrived.
        var threads = Enumerable.Range(0, Threads).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            read[i] = Drawings.Of(drawing);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(before + 1, Drawings.Readings);
        Assert.All(read, picture => Assert.Same(read[0], picture));
    }
}

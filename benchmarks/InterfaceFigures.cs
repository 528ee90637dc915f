/*
 * Builds a canvas of 60 cards in six rows once, then measures repeated frames of it: a step of the
 * game loop, then the gathering of the draw items, which are not drawn.
 */
using System.Numerics;
using Vantorel.Content;
using Vantorel.Engine;
using static Vantorel.Content.Kit;

namespace Vantorel.Benchmarks;

/// <summary>What the interface costs in a frame before anything is drawn.</summary>
internal static class InterfaceFigures
{
    public static IEnumerable<Figure> All()
    {
        using var loop = new GameLoop(TimeProvider.System);
        var cards = Enumerable.Range(0, 60).Select(Card).ToArray();
        UiCanvas("Cards", order: 0, Grid(columns: 10, new Vector2(180, 168), gap: 12, cards)).Object.SetParent(null);
        Pointer.Move(Screen.Size / 2);
        var frame = Measure.Of(() =>
        {
            // The step is a fixed thirtieth of a second, so the time that a repeat really takes
            // does not change what the next one computes.
            loop.Step(1 / 30f);
            UiSystem.Current.CollectDrawItems();
        });
        return
        [
            new("Layout, hover and draw list of 60 cards (300 objects)", frame.Milliseconds, "ms"),
            new("Allocated in such a frame", frame.Bytes, "B", AtMost: 0),
        ];
    }

    private static Component Card(int index) =>
        Clickable(Column(gap: 6, Icon(Icons.Gem, 72), Label(Theme.Small, $"Card {index}"), ProgressBar(Theme.Ally, 24, out _))
            .On(Theme.Card));
}

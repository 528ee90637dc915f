/*
 * Measures what a frame costs in two scenes: one where only the game loop is stepped, and one that
 * is also drawn in a window. Each method builds its scene on a loop of its own, runs the warm-up
 * frames so that first-time work stays out of the figures, and then yields the time and the
 * allocated bytes of a frame.
 */
using System.Numerics;
using Vantorel.Content;
using Vantorel.Engine;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What a frame of the 3D world costs, without a window and in one.</summary>
internal static class WorldFigures
{
    private const float FrameSeconds = 1 / 30f;
    /// <summary>
    /// At 1/30 of a second each, 60 frames make 2 seconds, twice a particle's life of 1, so the
    /// number of live particles has levelled off before measuring.
    /// </summary>
    private const int WarmUpFrames = 60;

    /// <summary>
    /// The spreads run in order and to their end, so the first loop is disposed before the second
    /// scene is built.
    /// </summary>
    public static IEnumerable<Figure> All() => [.. Headless(), .. Drawn()];

    private static IEnumerable<Figure> Headless()
    {
        using var loop = new GameLoop(TimeProvider.System);
        var objects = Enumerable.Range(0, 2000).Select(_ => Add(Vector3.Zero, new MeshRenderer(Mesh.Quad, Material.Toon()))).ToList();
        // The huge duration keeps the tweens running through each measured frame.
        foreach (var moved in objects.Take(200)) Tween.Progress(1e9f, t => moved.LocalPosition = Vector3.One * t);
        // 20 emitters at 100 particles a second, each living 1 second, give the 2,000 of the
        // figure's name.
        for (var i = 0; i < 20; i++) Add(Vector3.Zero, Sparks());
        for (var i = 0; i < WarmUpFrames; i++) loop.Step(FrameSeconds);

        var cost = Measure.Of(() => loop.Step(FrameSeconds));
        yield return new Figure("Frame of 2,000 objects, 200 tweens and 2,000 particles", cost.Milliseconds, "ms", AtMost: 0.5);
        yield return new Figure("  allocated", cost.Bytes, "B", AtMost: 0);
    }

    private static IEnumerable<Figure> Drawn()
    {
        VirtualDisplay.Use();
        using var loop = new GameLoop(TimeProvider.System);
        using var window = GameWindow.Open("Vantorel figures", 1280, 720);
        Add(new Vector3(0, 23, -20), new Camera(), new SkyRenderer(Theme.Night, Theme.Ribbon, Theme.Enemy)).LookAt(Vector3.Zero);

        var cell = new Mesh(Shapes.Prism(6, (0, -2), (1.1f, -0.5f), (1.1f, -0.07f), (1.03f, 0), (0, 0))
            .Turn(0, 30, 0).Paint(Theme.Healing));
        var grid = Add(new Vector3(-6.9f, 0, -6.5f), new HexGrid(cellWidth: 2)).Get<HexGrid>();
        // Lays 7 by 9 cells: i = 62 gives 6 and 8.
        for (var i = 0; i < 63; i++) Add(grid.CellToWorld(i / 9, i % 9), new MeshRenderer(cell, Material.Toon()));
        for (var i = 0; i < 6; i++)
        {
            // The heroes stand at 1, 3 and 5 along the first index and at 1 and 7 along the
            // second: i = 5 gives 1 + 2 * 2 = 5 and 1 + 1 * 6 = 7.
            var hero = RegulusModel.Model.Build();
            hero.SetParent(Add(grid.CellToWorld(1 + i / 2 * 2, 1 + i % 2 * 6), Sparks()));
        }

        void Frame()
        {
            window.Step(loop, FrameSeconds);
            window.Draw();
        }

        for (var i = 0; i < WarmUpFrames; i++) Frame();
        var cost = Measure.OnThisThread(Frame, times: 200);
        yield return Figure.Frame("63 cells, 6 heroes and 600 particles drawn at 1280x720", cost.Milliseconds, atMost: 20);
        yield return new Figure("  allocated", cost.Bytes, "B", AtMost: 0);
    }

    /// <summary>Keeps a hundred particles alive.</summary>
    private static ParticleEmitter Sparks() =>
        new(Material.Additive(Sprites.Star)) { Rate = 100, Life = 1, Speed = (2, 5), Size = 0.4f, Gravity = 3, Source = Sources.Dome() };

    private static SceneObject Add(Vector3 position, params ReadOnlySpan<Component> components)
    {
        var added = new SceneObject { LocalPosition = position }.With(components);
        added.SetParent(null);
        return added;
    }
}

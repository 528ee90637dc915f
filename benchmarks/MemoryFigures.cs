/*
 * Takes three readings of memory: the working set of the process in battle, the bytes that an idle
 * frame allocates, and the growth of the managed heap over many battles. Each reading starts a
 * game of its own and disposes it before the next begins.
 */
using Vantorel.Engine;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What the game holds on to: while it idles, in a battle, and after many.</summary>
internal static class MemoryFigures
{
    private const double Megabyte = 1024 * 1024;

    // Resident memory comes first, while the process has held nothing else.
    public static IEnumerable<Figure> All()
    {
        yield return Resident();
        yield return Idle();
        yield return Growth();
    }

    private static Figure Resident()
    {
        using var shown = new ShownGame(new GameSetup());
        shown.Game.RunUntilMeta().EnterBattle().PlayRound().PlayRound();
        return new Figure("Resident in battle, with sound and the server", Environment.WorkingSet / Megabyte, "MB", AtMost: 400);
    }

    private static Figure Idle()
    {
        VirtualDisplay.Use();
        using var game = Game.Start(Profiles.WithEveryBox);
        using var window = GameWindow.Open("Vantorel figures", 1280, 720);
        game.Run(3);
        // These 30 frames are thrown away, so that what the first ones allocate does not count in
        // the 150 measured next.
        Measure.OnThisThread(Frame, times: 30);
        return new Figure("Allocated in a frame of the idle main screen", Measure.OnThisThread(Frame, times: 150).Bytes, "B", AtMost: 1024);

        void Frame()
        {
            GameLoop.Current.Step(1f / 30);
            window.Draw();
        }
    }

    private static Figure Growth()
    {
        using var game = Game.Start();
        // Read before the other 18 battles are played in the same game, which makes twenty. A heap
        // that goes from 50 MB to 54 MB gives 8 %.
        var afterTwo = HeapAfter(game, battles: 2);
        return new Figure($"Growth of the heap ({afterTwo / Megabyte:0} MB) from two battles to twenty",
            100 * (HeapAfter(game, battles: 18) / afterTwo - 1), "%", AtMost: 10);
    }

    private static double HeapAfter(Game game, int battles)
    {
        for (var i = 0; i < battles; i++)
        {
            game.EnterBattle().PlayToTheEnd();
            game.LeaveBattle().Run(5);
        }

        // Sounds gathered during the battles would otherwise count as growth, and the forced
        // collection leaves out garbage not yet collected.
        game.Sounds.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

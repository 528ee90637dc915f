using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What a frame of a real battle costs while a turn is planned, with its HUD and the server's share.</summary>
internal static class PlanningFigures
{
    private const int WarmUpFrames = 30;

    public static IEnumerable<Figure> All()
    {
        VirtualDisplay.Use();
        using var game = Game.Start().EnterBattle().PlayRound();
        using var window = GameWindow.Open("Vantorel figures", 1280, 720);
        game.Select(game.Battle.MyAliveHeroes[0]);

        for (var i = 0; i < WarmUpFrames; i++) Frame();
        var cost = Measure.OnThisThread(Frame, times: 150);
        yield return Figure.Frame("Frame with a hero's moves highlighted at 1280x720", cost.Milliseconds, atMost: 25);

        void Frame()
        {
            game.Run(0);
            window.Draw();
        }
    }
}

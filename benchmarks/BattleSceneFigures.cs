using Vantorel.Client;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What a frame of a real battle costs at 1280x720, with its HUD and with the server's share.</summary>
internal static class BattleSceneFigures
{
    private const int WarmUpFrames = 30;
    private const int Frames = 150;

    public static IEnumerable<Figure> All()
    {
        VirtualDisplay.Use();
        using var game = Game.Start().EnterBattle().PlayRound();
        using var window = GameWindow.Open("Vantorel figures", 1280, 720);

        game.Select(game.Battle.MyAliveHeroes[0]);
        yield return Drawn("Battle frame while a move is planned");

        game.Select(game.Battle.MyAliveHeroes[0]).PlanRound().ConfirmTurn().RunUntil(game.Shows<HeroIndicator>);
        yield return Drawn("Battle frame in a replay");

        Figure Drawn(string name)
        {
            for (var i = 0; i < WarmUpFrames; i++) Frame();
            return new Figure(name, Measure.OnThisThread(Frame, Frames).Milliseconds, "ms", AtMost: 25);
        }

        void Frame()
        {
            game.Run(0);
            window.Draw();
        }
    }
}

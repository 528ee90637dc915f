using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What the frames of a battle cost when each of its screens first opens, from the end of its loading screen.</summary>
internal static class BattleScreenFigures
{
    private const float HoldSeconds = 0.7f;

    public static IEnumerable<Figure> All()
    {
        using var shown = new ShownGame(new GameSetup { Seed = 2 });
        var game = shown.Game.RunUntilMeta().EnterBattle();

        var frames = Measure.FramesOf(() =>
        {
            game.Run(1).Click("MyHero0").Hold("N2", HoldSeconds).Run(1).Click("HideTooltip").Run(1);
            game.Hold("EnemyHero0", HoldSeconds).Run(1).Click("HideTooltip").Run(1);
            game.Click("Menu").Run(1).Click("BattleMenuPopup/Settings").Run(1).Click("Back").Run(1);

            // Watching a round stops as soon as the result's popup exists, before it is drawn.
            game.PlayToTheEnd();
            game.Run(1);
        });
        yield return Figure.Frame("Longest frame of a battle, every screen opened once", frames.Max(), atMost: 80);
    }
}

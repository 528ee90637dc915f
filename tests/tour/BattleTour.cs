/*
 * Plays real battles through the pointer and takes a named screenshot at each stage, with the
 * subject that matters in it. The first test follows one battle from the opening move to the
 * result, once from each side; the second shows the field at other screen shapes and after a drag.
 * Order matters throughout, since every picture shows the state that the steps before it left
 * behind.
 */
namespace Vantorel.Tests.Tour;

public sealed class BattleTour
{
    /// <summary>
    /// The side is part of each picture's name, which keeps the two runs apart. Peer 2 makes the
    /// server seat the bot first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "first-side")]
    [InlineData(3, 2, "second-side")]
    public void A_battle_from_the_first_move_to_the_result(int seed, int peerId, string side)
    {
        using var game = Game.Start(new GameSetup { Seed = seed, PeerId = peerId, ScreenSize = new Vector2(1920, 1080) }).EnterBattle();
        Shoot("start");

        var hero = game.MyHeroes[0];
        var cells = game.Field.FieldModel.Cells.Dictionary;
        // Of the cells within reach, takes the one whose y is nearest to 4: with y of 1, 3 and 6
        // it is the 3.
        game.Select(hero).ClickCell(hero.Model.GetAvailablePathPositions(cells).MinBy(cell => Math.Abs(cell.y - 4)));
        Shoot("move");

        // Half held, the button is half filled.
        game.ScreenshotHeld("EndTurn/Confirm", into: 0.35f, seconds: 0.7f, $"battle-{side}-holding",
            Subject.Heroes(game) + Subject.Control("EndTurn/Confirm"));
        game.WatchRound().PlanRound();
        // The enemy with the lowest estimated path cost to the hero, which need not be the first
        // in the list.
        var enemy = game.Enemies.MinBy(each => Pathfinding.GetEstimatedPathCost(each.Position, hero.Model.Position))!;
        game.Select(hero).Pick(hero.Model, hero.Model.Abilities[2]).ClickHero(enemy);
        Shoot("aiming");

        game.ConfirmTurn().RunUntil(game.Shows<HeroIndicator>);
        // Gathered as soon as the first indicator shows; one that appears during the next 0.2 s is
        // not part of the subject.
        var labels = Subject.Things(game.All<HeroIndicator>().Select(label => label.Object));
        game.Run(0.2f).Screenshot($"battle-{side}-replay", Subject.Heroes(game) + labels);

        game.WatchRound();
        Shoot("cracked");

        // Listed before the round is played, so the same views are watched until one falls and
        // then split into falling and standing.
        var views = game.All<HexView>().ToList();
        game.PlanRound().ConfirmTurn().RunUntil(() => views.Exists(Falls));
        // A cell that falls behind the island is hidden by the cells in front of it, so it is judged without the rest of the field.
        var (falling, standing) = (Subject.Things(views.Where(Falls).Select(cell => cell.Object)),
            Subject.Things(views.Where(cell => !Falls(cell)).Select(cell => cell.Object)));
        game.Screenshot($"battle-{side}-falling", Subject.Heroes(game) + falling.Under(standing + Subject.Heroes(game)));
        // Runs on until the player can plan again, so that the next picture shows the field after
        // the fall.
        game.RunUntil(() => game.BattleInfo.CurrentBattlePhase == BattlePhase.MakingPlayerTurnDecisions);
        Shoot("fallen");
        game.PlayToTheEnd();
        Shoot("result", Subject.Screen<ExitBattlePopup>());

        // A root at -3 still stands, one at -3.5 falls.
        static bool Falls(HexView cell) => cell.FallingRoot.Position.Y < -3;

        // Runs 1.6 s before each picture, and shows the heroes and the turn button unless told
        // otherwise.
        void Shoot(string name, Subject? subject = null) =>
            game.Run(1.6f).Screenshot($"battle-{side}-{name}", subject ?? Subject.Heroes(game) + Subject.Control("EndTurn/Confirm"));
    }

    [Fact]
    public void The_field_on_other_screens_and_turned()
    {
        using var game = Game.Start().EnterBattle();
        game.Select(game.MyHeroes[1]);
        foreach (var (name, width, height) in ((string, int, int)[])[("4x3", 1200, 900), ("21x9", 1680, 720)])
        {
            // Changed while the battle runs, so the layout gets a second of frames to follow.
            Screen.Size = new Vector2(width, height);
            game.Run(1).Screenshot($"battle-{name}", Subject.Heroes(game));
        }

        // The loop left the screen at 1680x720, so the drag goes from (840, 360) to (1170, 360).
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(330, 0)).Screenshot("battle-turned", Subject.Heroes(game));
    }
}

/*
 * Plays the game with seeded random input and fails if it logs an unexpected error or stops
 * offering the player something to do. The loop may cut the connection, acts once, lets a little
 * time pass and now and then waits for a way on. Act aims at reachable controls or at any point of
 * the screen, and IsWaitingForThePlayer decides what counts as a way on.
 */
namespace Vantorel.Tests.Client;

/// <summary>An hour of a player who clicks, holds and drags anything, on a network that fails now and then.</summary>
public sealed class RandomInputTests
{
    private const float Minutes = 20;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Nothing_that_a_player_does_logs_an_error_or_leaves_no_way_on(int seed)
    {
        // Seed 3 takes the new player, 1 every box, and 2 every box with the legend.
        Action<Profile>[] players = [Profiles.NewPlayer, Profiles.WithEveryBox, Profiles.WithEveryBox + Profiles.Legend];
        using var game = Game.Start(new GameSetup { Seed = seed, Profile = players[seed % players.Length] });
        var random = new Random(seed);

        // The shop logs every purchase that does not go through.
        foreach (var refusal in (string[])["UserCancelled", "no free slot", "Not enough"]) game.Log.Expect(refusal);

        while (Time.RealNow < Minutes * 60)
        {
            if (random.Next(300) == 0) game.CutConnection();
            Act(game, random);
            // A quarter of the steps last a second, so input lands both in quick succession and
            // after a pause.
            game.Run(random.Next(4) == 0 ? 1 : 0.05f);
            if (random.Next(20) == 0) game.RunUntil(() => IsWaitingForThePlayer(game), "a way on");
        }

        // The loop can end in mid-battle or offline, so the last state is checked too.
        game.RunUntil(() => IsWaitingForThePlayer(game), "a way on");
    }

    private static void Act(Game game, Random random)
    {
        // A third of the acts ignore the controls, as do those made when none is reachable.
        var controls = random.Next(3) == 0 ? [] : ReachableControls(game);
        var point = controls.Count == 0 ? Anywhere() : controls[random.Next(controls.Count)].Rect.OnScreen.Center;

        // Left to chance, every visit to the menus would end in a battle before it got anywhere.
        if (Pointer.HitTest(point)?.FindInParents<Button>()?.Object.Name == "Play" && random.Next(4) != 0) return;
        // Seven of the twelve draws, 5 to 11, are plain clicks.
        switch (random.Next(12))
        {
            case 0: game.Drag(point, Anywhere()); break;
            case 1: Pointer.TurnWheel(point, random.Next(-5, 6)); break;
            case 2: game.Click(point).Click(point); break;
            case 3 or 4: game.Hold(point, 0.7f); break;
            default: game.Click(point); break;
        }

        Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    private static List<SceneObject> ReachableControls(Game game) => [.. game.All<Component>()
        .Where(control => control is Button or HudButton or Slider).Select(control => control.Object).Where(UiDriver.IsReachable)];

    private static bool IsWaitingForThePlayer(Game game)
    {
        // While a turn plays out, a reachable control is not yet a way on, except in the tutorial.
        var isReplaying = game.SceneName == Constants.Scenes.BattleName && game.Backend.Battle != null
            && game.Battle.BattleInfo?.CurrentBattlePhase is BattlePhase.PlayingTurns or BattlePhase.PlayingTechnical;
        return (!isReplaying || TutorialContext.GameIsInTutorial) && ReachableControls(game).Count > 0;
    }
}

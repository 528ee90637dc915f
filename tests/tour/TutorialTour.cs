namespace Vantorel.Tests.Tour;

public sealed class TutorialTour
{
    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    public void Every_lesson_of_the_guided_battle(Language language, int width, int height)
    {
        using var game = Game.Start(
            new GameSetup { Profile = Profiles.NewPlayer, Language = language, ScreenSize = new Vector2(width, height) });
        game.EnterBattle();
        HashSet<string> seen = [];

        game.ObeyToTheEnd(beforeEach: prompt =>
        {
            // The lesson's dialogs, tooltips and dimming may stand in front of heroes; they are judged as if these were not there.
            var lesson = game.Shows<Tooltip>() ? Subject.Screen<Tooltip>() : Subject.Text(prompt);
            var subject = Subject.Heroes(game).Under(Overlays) + lesson;
            if (seen.Add(prompt)) game.Screenshot($"tutorial-{language}-{seen.Count:00}".ToLowerInvariant(), subject);
        });

        // The main screen as the win leaves it, with what the rules give for it: goblets, the road's first step and a crate. The
        // README's main screen is this shot in English.
        Assert.Equal(BattleResultType.Victory, game.PlayToTheEnd());
        game.LeaveBattle().Run(1).Screenshot($"tutorial-{language}-won".ToLowerInvariant(), Subject.Screen<MetaMainScreen>());
    }

    private static Subject Overlays => Subject.Screen<Tooltip>() + Subject.Screen<TutorialDialog>() + Subject.Screen<TutorialPointerStep>()
        + Subject.Screen<TutorialBlackScreenPointer>();
}

/*
 * Plays a battle as far as its replay, then shoots the panels a player can open over it. The steps
 * share one game, so a tooltip is hidden before the next control is used.
 */
namespace Vantorel.Tests.Tour;

public sealed class HudTour
{
    /// <summary>
    /// Must stay above the 0.25 at which the held card is shot, or the hold would end first.
    /// </summary>
    private const float HoldSeconds = 0.7f;

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    [InlineData(Language.RU, 1680, 720)]
    public void The_panels_tooltips_menu_and_results(Language language, int width, int height)
    {
        using var game = Game.Start(new GameSetup { Language = language, ScreenSize = new Vector2(width, height) }).EnterBattle();
        game.PlayRound().PlanRound().ConfirmTurn().RunUntil(game.Shows<HeroIndicator>);
        Shoot("replay", Subject.Heroes(game), after: 0.3f);

        game.WatchRound().Click("MyHero0").Hold("N2", HoldSeconds);
        Shoot("ability", Subject.Screen<AbilityTooltip>());

        // Held for its tooltip, the card gives way before the tooltip comes.
        var card = $"EnemyHero{game.Enemies.Index().MaxBy(enemy => enemy.Item.Statuses.Count).Index}";
        game.Click("HideTooltip").ScreenshotHeld(card, into: 0.25f, HoldSeconds, Name("hero-held"), Subject.Control(card));
        Shoot("hero", Subject.Screen<HeroTooltip>());
        game.Click("HideTooltip").Click("Menu");
        Shoot("menu", Subject.Screen<BattleMenuPopup>());

        // Opens the results through the service, so that no battle has to be played to each. The
        // tasks are not awaited; the frames that Shoot runs carry them on.
        var popups = game.Resolve<PopupService>();
        foreach (var result in Enum.GetValues<BattleResultType>())
        {
            popups.CloseAllPopups().Forget();
            popups.OpenPopup<ExitBattlePopup>(new ExitBattlePopup.Data(result, Score: 0)).Forget();
            Shoot(result.ToString(), Subject.Screen<ExitBattlePopup>() + Subject.Control($"ExitBattlePopup/{result}"), after: 4);
        }

        void Shoot(string name, Subject subject, float after = 0.5f) => game.Run(after).Screenshot(Name(name), subject);

        // The width tells the two Russian runs apart; the height is not in the name.
        string Name(string shot) => $"hud-{language}-{width}-{shot}".ToLowerInvariant();
    }
}

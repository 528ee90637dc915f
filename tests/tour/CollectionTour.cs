/*
 * Walks a player from the trophy road through the team to a hero's upgrade, saving a screenshot at
 * each stop. A click acts on whatever the one before left open, so the steps depend on their
 * order. Shot names hold the language and the kind of profile but not the screen size: a second
 * size for the same pair would reuse its names.
 */
namespace Vantorel.Tests.Tour;

public sealed class CollectionTour
{
    [Theory]
    [InlineData(Language.EN, false, 1280, 720)]
    [InlineData(Language.RU, false, 1280, 720)]
    [InlineData(Language.EN, true, 1680, 720)]
    [InlineData(Language.RU, true, 1024, 768)]
    public void The_collection_an_upgrade_and_the_trophy_road(Language language, bool isVeteran, int width, int height)
    {
        // The + binds tighter than the conditional, so the goblets and cards go to the newcomer
        // alone, set after PastTutorial has run.
        var profile = isVeteran ? Profiles.Legend : Profiles.PastTutorial + (Action<Profile>)(newcomer =>
        {
            newcomer.Data.Inventory.Goblets = 42;
            newcomer.Data.Inventory.Cards[SharedConstants.Heroes.StringIdToInt["Petal"]] = 3;
            newcomer.Data.Inventory.Cards[SharedConstants.Heroes.StringIdToInt["Ashton"]] = 1;
        });
        using var game = Game.Start(new GameSetup { Profile = profile, Language = language, ScreenSize = new Vector2(width, height) });

        var collection = Subject.Screen<MetaCollectionScreen>();
        ClickAndLook("TrophyRoad", "road", Subject.Screen<TrophyRoadScreen>());
        game.Click("Back").Click("Heroes");
        ClickAndLook("Manage", "short-team", collection);
        game.Click("Manage");
        ClickAndLook("Collection/Azur", "azur", collection);
        ClickAndLook("Collection/Petal", "petal", collection);
        ClickAndLook("Upgrade", "upgrade", Subject.Screen<HeroUpgradePopup>());
        ClickAndLook("HeroUpgradePopup/Ult", "tooltip", Subject.Screen<Tooltip>());

        void ClickAndLook(string control, string name, Subject subject)
        {
            game.Click(control).Run(1);
            game.Screenshot($"collection-{language}-{(isVeteran ? "veteran" : "new")}-{name}".ToLowerInvariant(), subject);
        }
    }
}

namespace Vantorel.Tests.Tour;

public sealed class CollectionTour
{
    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    public void The_collection_an_upgrade_and_the_trophy_road(Language language, int width, int height)
    {
        var profile = language == Language.RU ? Profiles.Legend : Profiles.PastTutorial + (Action<Profile>)(newcomer =>
        {
            newcomer.Data.Inventory.Goblets = 42;
            newcomer.Data.Inventory.Cards[SharedConstants.Heroes.StringIdToInt["Petal"]] = 3;
        });
        using var game = Game.Start(new GameSetup { Profile = profile, Language = language, ScreenSize = new Vector2(width, height) });

        ClickAndLook("TrophyRoad", "road");
        game.Click("Back").Click("Heroes");
        ClickAndLook("Collection/Azur", "azur");
        ClickAndLook("Collection/Petal", "petal");
        ClickAndLook("Upgrade", "upgrade");
        ClickAndLook("HeroUpgradePopup/Ult", "tooltip");

        void ClickAndLook(string control, string name)
        {
            game.Click(control).Run(1);
            game.Screenshot($"collection-{language}-{name}".ToLowerInvariant());
        }
    }
}

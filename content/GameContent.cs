namespace Vantorel.Content;

/// <summary>All the content of the game: one line for each feature, and the table of scenes.</summary>
public static class GameContent
{
    /// <summary>Fills the running game's catalogue. Nothing is built until it is loaded.</summary>
    public static ContentRegistry Register()
    {
        var content = new ContentRegistry(AssetCatalogue.Current);
        AppContent.Register(content);
        ServicePopups.Register(content);
        HudContent.Register(content);
        TutorialContent.Register(content);
        EffectsContent.Register(content);
        foreach (var hero in Roster.All) hero.Register(content);
        BattleContent.Register(content);
        MetaContent.Register(content);
        CollectionContent.Register(content);
        RoadContent.Register(content);
        ShopContent.Register(content);
        SettingsContent.Register(content);
        SoundContent.Register(content);
        content.Finish();

        var scenes = GameLoop.Current.Scenes;
        scenes.Register(Constants.Scenes.BootstrapName, AppContent.BootstrapScene);
        scenes.Register(Constants.Scenes.LoadingName, AppContent.LoadingScene);
        scenes.Register(Constants.Scenes.MetaName, MetaScene.Build);
        scenes.Register(Constants.Scenes.BattleName, BattleScene.Build);
        return content;
    }
}

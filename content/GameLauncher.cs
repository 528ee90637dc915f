namespace Vantorel.Content;

/// <summary>Puts the game into a fresh loop, the same way for every host. The host then only has to step it.</summary>
public static class GameLauncher
{
    public const string PreferencesFile = "preferences.json";

    public static ContentRegistry Launch(GameLoop loop, IDevice device, DataFolder dataFolder, LaunchSettings settings)
    {
        loop.Provide(device);
        loop.Provide(dataFolder);
        loop.Provide(settings);
        Preferences.Current.Open(dataFolder.PathOf(PreferencesFile));
        AnalyticsJournal.StandIn(loop);
        loop.Provide<IStore>(new LocalStore(dataFolder.PathOf(LocalStore.FileName), ShopGoods.StorePrices));

        var content = GameContent.Register();
        loop.Scenes.Load(Constants.Scenes.Bootstrap).Forget();
        return content;
    }
}

namespace Vantorel.Client;

/// <summary>
/// Behind the loading screen, builds the screens that are slowest to open once each and takes them down unseen, so that their first
/// openings do not compile their code in their own frames. All in the frame in which the scene is ready: a frame more would move
/// every clock-driven look of what follows. Those that show photographs of models are built again in every visit of the scene,
/// which prepares their photographs as they show them. A rehearsal that fails is logged, and the others and the scene go on: the
/// cover lifts over a main screen that works.
/// </summary>
public sealed class ScreenRehearsal(PopupService popupService, BackendCore backendCore, PhotographsAhead photographs) : ILoadUnit
{
    public GameTask Load()
    {
        popupService.Rehearse<IapScreen>(photographs.Keep);
        if (popupService.Rehearse<MetaCollectionScreen>(photographs.Keep)) Log.Guard(RehearseFirstModel);
        popupService.Rehearse<TrophyRoadScreen>(photographs.Keep);
        popupService.Rehearse<SettingsScreen>();
        return GameTask.Completed;
    }

    /// <summary>The collection puts its first hero's model on the platform in the frame after it opens.</summary>
    private void RehearseFirstModel()
    {
        var hero = SharedConstants.Heroes.IntIdToString[MetaCollectionInventoryPanel.FirstHero(backendCore.Profile)];
        var template = AssetService.LoadFromBundles<Template<HeroView>>(ResourceType.HeroView, hero);
        GameRandom.Unseen(() => template.Instantiate().Object.DestroyNow());
    }
}

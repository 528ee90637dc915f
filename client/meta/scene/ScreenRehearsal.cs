namespace Vantorel.Client;

/// <summary>
/// Behind the loading screen, builds the screens that are slowest to open once each and takes them down unseen, so that their first
/// openings do not compile their code in their own frames. All in the frame in which the scene is ready: a frame more would move
/// every clock-driven look of what follows.
/// </summary>
public sealed class ScreenRehearsal(PopupService popupService) : ILoadUnit
{
    public GameTask Load()
    {
        popupService.Rehearse<IapScreen>();
        popupService.Rehearse<MetaCollectionScreen>();
        popupService.Rehearse<TrophyRoadScreen>();
        popupService.Rehearse<SettingsScreen>();
        return GameTask.Completed;
    }
}

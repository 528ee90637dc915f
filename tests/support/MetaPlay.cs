namespace Vantorel.Tests.Support;

/// <summary>Walks the screens between battles through the pointer.</summary>
public static class MetaPlay
{
    /// <summary>Clicks on from each reward of a box, and runs until the main screen is back.</summary>
    public static Game ClickThroughReveal(this Game game)
    {
        var screen = game.WaitFor<MetaLootBoxScreen>();
        foreach (var _ in screen.PopupData!.LootBoxVData.Rewards)
            game.RunUntil(() => screen.InnerGroup.Alpha == 1).Click("NextReward").RunUntil(() => screen.InnerGroup.Alpha == 0);
        game.Locate("Play");
        return game;
    }
}

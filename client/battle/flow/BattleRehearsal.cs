namespace Vantorel.Client;

/// <summary>
/// Behind the battle's loading screen, builds each kind of cell item and of hero status once and takes it down unseen. The first
/// building of a kind compiles its code and makes its meshes, up to 40 ms on a quiet machine, and would otherwise fall in the frame
/// in which a round's events bring the item or the status. All in one frame and on the unseen random source, so that no
/// clock-driven look and no roll of the battle moves. A rehearsal that fails is logged, and the others and the battle go on.
/// </summary>
public sealed class BattleRehearsal : ILoadUnit
{
    public GameTask Load()
    {
        GameRandom.Unseen(static () =>
        {
            foreach (var item in Enum.GetValues<CellItemType>()) Rehearse<CellItemView>(ResourceType.CellItemView, item.ToString());
            foreach (var status in Enum.GetValues<HeroStatusType>())
                Rehearse<HeroStatusView>(ResourceType.HeroStatusView, status.ToString());
        });
        return GameTask.Completed;
    }

    private static void Rehearse<T>(ResourceType type, string key) where T : Component
    {
        if (!AssetService.ContainsInBundles<Template<T>>(type, key)) return;
        Log.Guard(() => AssetService.LoadFromBundles<Template<T>>(type, key).Instantiate().Object.DestroyNow());
    }
}

namespace Vantorel.Client;

/// <summary>The long ruler of all leagues and their rewards. It is built once and opens at the player's place.</summary>
public sealed class TrophyRoadScreen : BasePopupWithController<TrophyRoadScreen.Data, TrophyRoadScreenController>
{
    private const float CullingMargin = 0.2f;

    /// <summary>The places of the markers and segments; each keeps its room while its one child is culled.</summary>
    private readonly List<UiRect> _views = [];

    public required Template<TrophyRoadLeagueMarker> LeagueMarker { get; init; }
    public required Template<TrophyRoadRewardMarker> RewardMarker { get; init; }

    /// <summary>Used in turn.</summary>
    public required IReadOnlyList<Template<TrophyRoadProgressSegment>> Segments { get; init; }
    public required SceneObject MarkersRow { get; init; }
    public required SceneObject SegmentsRow { get; init; }
    public required ScrollView Scroll { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    private Profile Profile => Controller.BackendCore.Profile;

    public static void ClaimReward(LeagueType league, int rewardIdx) => Log.Warning("CLAIM TROPHY REWARD! REALIZE THIS!");

    public override void Dispose() { }

    protected override void InternalInit()
    {
        var ruler = new TrophyRuler(Controller.Configs.TrophyRoad, Profile.GetCurrentLeagueInfo().League, Profile.Data.Inventory.Goblets);
        CreateMarkersRuler(ruler);
        CreateProgressRuler(ruler.Marks.Count - 1, ruler.Threshold, ruler.SegmentProgress);

        // Markers stand evenly however many goblets lie between them, so the player's place is the nearest marker's.
        Scroll.CenterOn(MarkersRow.Children[ruler.Threshold + (int)MathF.Round(ruler.SegmentProgress)].Rect);
    }

    // Scrolling is not all that brings markers into view: so do the opening animation and a wider window.
    protected override void OnLateFrame()
    {
        var (left, right) = (-CullingMargin * Screen.Size.X, (1 + CullingMargin) * Screen.Size.X);
        foreach (var view in _views)
        {
            var place = view.OnScreen;
            view.Object.Children[0].Active = place.Max.X > left && place.Min.X < right;
        }
    }

    private static (TrophyRewardType Type, int? Count) Classify(TrophyRoadLevel level) => level switch
    {
        { LootReward: { Type: RewardType.Diamonds } loot } => (TrophyRewardType.Hard, loot.Count),
        { LootReward: { Type: RewardType.Cards } loot } => (CardsOf((RarityType)loot.SubType), loot.Count),
        { LootReward: { } loot } => (TrophyRewardType.Soft, loot.Count),
        { LootBoxReward: { } box } => (BoxOf(box.Type), null),
        _ => (TrophyRewardType.Soft, null),
    };

    private static TrophyRewardType CardsOf(RarityType rarity) => rarity switch
    {
        RarityType.Common => TrophyRewardType.CommonCard,
        RarityType.Rare => TrophyRewardType.RareCard,
        RarityType.Epic => TrophyRewardType.EpicCard,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity)),
    };

    private static TrophyRewardType BoxOf(LootBoxType lootBoxType) => lootBoxType switch
    {
        LootBoxType.Silver => TrophyRewardType.SilverLootBox,
        LootBoxType.Golden => TrophyRewardType.GoldenLootBox,
        LootBoxType.Jade => TrophyRewardType.JadeLootBox,
        _ => throw new ArgumentOutOfRangeException(nameof(lootBoxType)),
    };

    private void CreateMarkersRuler(TrophyRuler ruler)
    {
        foreach (var mark in ruler.Marks)
        {
            if (mark.Reward is { } level) CreateRewardMarker(mark, level, ruler.IsReached(mark));
            else CreateLeagueMarker(mark, ruler.IsReached(mark));
        }
    }

    private void CreateLeagueMarker(TrophyMark mark, bool isReached)
    {
        var marker = Place(LeagueMarker, MarkersRow);
        marker.SetLeague(mark.League, mark.Index, isReached);
        marker.ScoreLabel.Text = $"{mark.AbsRate}";
    }

    private void CreateRewardMarker(TrophyMark mark, TrophyRoadLevel level, bool isReached)
    {
        var (type, count) = Classify(level);
        var isAvailable = Profile.Data.Inventory.TrophyRoad.AvailableRewards
            .Exists(reward => reward.League == mark.League && reward.RewardIdx == mark.Index);
        var marker = Place(RewardMarker, MarkersRow);
        marker.SetLeague(mark.League, isReached);
        marker.SetReward(type, isReached, isAvailable);
        marker.ScoreLabel.Text = $"{mark.AbsRate}";
        var name = Localization.Get(Area.TrophyRoad, TrophyRoadHelper.RewardsLocKeys[type]);
        marker.RewardLabel.Text = count == null ? name : $"{name}\nx{count}";
        marker.ClaimButton.OnClick(() => ClaimReward(mark.League, mark.Index));
    }

    private void CreateProgressRuler(int segments, int threshold, float progress)
    {
        for (var i = 0; i < segments; i++)
            Place(Segments[i % Segments.Count], SegmentsRow).SetProgress(i < threshold ? 1 : i > threshold ? 0 : progress);
    }

    private T Place<T>(Template<T> template, SceneObject row) where T : Component
    {
        var part = template.Instantiate(row);
        _views.Add(part.Object.Rect);
        return part;
    }

    public sealed record Data : IData;
}

/// <summary>The services of the trophy road.</summary>
public sealed class TrophyRoadScreenController(PopupService popupService, BackendCore backendCore, IConfigsContainer configs)
    : BasePopupController(popupService)
{
    public BackendCore BackendCore => backendCore;

    public IConfigsContainer Configs => configs;
}

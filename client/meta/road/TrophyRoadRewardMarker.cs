namespace Vantorel.Client;

/// <summary>The pictures of the road's rewards.</summary>
public sealed record TrophyRoadRewardsAssets(TrophyRoadRewardsAssetsData Data);

public sealed record TrophyRoadRewardsAssetsData(IReadOnlyDictionary<TrophyRewardType, TrophyRewardAssetsItem> Dict);

public sealed record TrophyRewardAssetsItem(Picture Ready, Picture Claimed);

/// <summary>A reward on the road: ahead, waiting to be claimed, or had.</summary>
public sealed class TrophyRoadRewardMarker : Component
{
    public required LeaguePanelAssets LeagueConfigs { get; init; }
    public required TrophyRoadRewardsAssets RewardAssets { get; init; }
    public required Image Marker { get; init; }
    public required Image RewardIcon { get; init; }
    public required Image RewardGlow { get; init; }
    public required SceneObject CheckIcon { get; init; }
    public required Picture EmptyMarker { get; init; }
    public required Picture ReachedMarker { get; init; }
    public required Label ScoreLabel { get; init; }
    public required Label RewardLabel { get; init; }
    public required Button ClaimButton { get; init; }

    public void SetLeague(LeagueType league, bool isReached)
    {
        RewardGlow.Picture = LeagueConfigs.Data.Dict[league].FlagGlow;
        Marker.Picture = isReached ? ReachedMarker : EmptyMarker;
    }

    public void SetReward(TrophyRewardType reward, bool isReached, bool isAvailable)
    {
        var (item, isClaimed) = (RewardAssets.Data.Dict[reward], isReached && !isAvailable);
        RewardIcon.Picture = isClaimed ? item.Claimed : item.Ready;
        RewardIcon.Saturation = isClaimed ? 0.25f : 1;
        (CheckIcon.Active, RewardGlow.Object.Active) = (isClaimed, !isClaimed);
        ClaimButton.Object.Active = isReached && isAvailable;
    }
}

/*
 * Fills the player's card from a profile on each call of UpdateInfo, passing the name, id and
 * avatar on to the nested mini block.
 */
namespace Vantorel.Client;

/// <summary>The player's card: who they are, their league, rating and wins.</summary>
public sealed class PlayerInfoBlock : Component
{
    public required ProfileMiniBlock ProfileMiniBlock { get; init; }

    public required Image LeagueIcon { get; init; }

    public required Label WinCount { get; init; }

    public required Label Rating { get; init; }

    public required LeaguePanelAssets LeagueAssets { get; init; }

    public void UpdateInfo(Profile profile)
    {
        ProfileMiniBlock.UpdateView(profile);
        WinCount.Text = profile.PlayerStatistics.WinBattles.ToString();
        Rating.Text = profile.MinimalInfo.Rating.ToString();

        var info = profile.GetCurrentLeagueInfo();
        // A league without assets, or a sub-league outside its icons, yields null at that step, so
        // the icon gets no picture instead of the lookup throwing.
        LeagueIcon.Picture = LeagueAssets.Data.Dict.GetValueOrDefault(info.League)?.Icons.ElementAtOrDefault(info.CurrentSubLeague)?.Shield;
    }
}

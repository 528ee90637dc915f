/*
 * Shows the player's league, the goblets on the way to the next, and the battle button in its
 * default or searching look. Initialize must run first, since it supplies the profile's source and
 * subscribes UpdateLeagueInfo to inventory updates; that method feeds both the progress bar and
 * the league panel. The searching look is set from outside through SwitchSearchingState.
 */
namespace Vantorel.Client;

/// <summary>The battle button, and the league with the way to the next.</summary>
public sealed class MetaPlayPanel : Component
{
    private BackendCore _backendCore = null!;

    public required LeaguePanel LeaguePanel { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressBar { get; init; }
    public required IReadOnlyList<SceneObject> ElmntsOnDefault { get; init; }
    public required IReadOnlyList<SceneObject> ElmntsOnSearchingGame { get; init; }
    public required SceneObject SubLeaguesContainer { get; init; }
    public required IReadOnlyList<SceneObject> SubLeagues { get; init; }
    public required SceneObject ChestPanel { get; init; }
    public required Button PlayButton { get; init; }
    public required Button TrophyRoadButton { get; init; }

    public void Initialize(BackendCore backendCore)
    {
        // Set before subscribing, because UpdateLeagueInfo reads it and callOnSub asks for a call
        // at once.
        _backendCore = backendCore;
        backendCore.Meta?.OnUpdateInventoryHandlers.Subscribe(UpdateLeagueInfo, callOnSub: true);
        TempHideAll();
        SwitchSearchingState(false);
    }

    public void TempHideAll() => ChestPanel.Active = SubLeaguesContainer.Active = false;

    public void SwitchSearchingState(bool isSearchingGame)
    {
        foreach (var element in ElmntsOnSearchingGame) element.Active = isSearchingGame;
        foreach (var element in ElmntsOnDefault) element.Active = !isSearchingGame;
    }

    public void UpdateLeagueInfo()
    {
        var info = _backendCore.Profile.GetCurrentLeagueInfo();
        SetProgress(info.CurrentGoblets, info.MaxGobletsForNextLeague);
        LeaguePanel.SetLeague(info.League, info.CurrentSubLeague);
    }

    public void SetProgress(int value, int max)
    {
        // A maximum of int.MaxValue marks the last league: the bare count is shown and the bar is
        // full. Otherwise 150 of 200 gives "150/200" and a fill of 0.75, for which the cast to
        // float is needed.
        var isLastLeague = max == int.MaxValue;
        ProgressText.Text = isLastLeague ? $"{value}" : $"{value}/{max}";
        ProgressBar.FillAmount = isLastLeague ? 1 : (float)value / max;
    }

    public void SetSubLeague(int value)
    {
        // The value is an index, not a count: 1 lights the first two marks, and -1 none.
        foreach (var (i, mark) in SubLeagues.Index()) mark.Active = i <= value;
    }

    /// <summary>
    /// Chest and sub-league marks exclude each other here; only TempHideAll hides both.
    /// </summary>
    public void SetActiveChest(bool state) => (ChestPanel.Active, SubLeaguesContainer.Active) = (state, !state);
}

namespace Vantorel.Client;

/// <summary>The flag where a sub-league begins.</summary>
public sealed class TrophyRoadLeagueMarker : Component
{
    public required TrophyLeaguePanel LeaguePanel { get; init; }
    public required Image Marker { get; init; }
    public required Picture ReachedMarker { get; init; }
    public required Label ScoreLabel { get; init; }

    public void SetLeague(LeagueType league, int grade, bool isReached)
    {
        LeaguePanel.SetLeague(league, grade);
        Marker.Picture = isReached ? ReachedMarker : LeaguePanel.Config.Dict[league].TrophyMarker;
    }
}

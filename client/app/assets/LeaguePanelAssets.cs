namespace Vantorel.Client;

/// <summary>How each league looks, wherever it is shown.</summary>
public sealed record LeaguePanelAssets(LeaguePanelAssetsData Data);

public sealed record LeaguePanelAssetsData(IReadOnlyDictionary<LeagueType, LeagueAssets> Dict);

/// <param name="FontMat">The colour and outline of the league's texts.</param>
/// <param name="Icons">By the grade of the sub-league.</param>
public sealed record LeagueAssets(
    TextStyle FontMat, Picture TextGlow, Picture ShieldGlow, Picture FlagGlow, Picture TrophyMarker, IReadOnlyList<LeagueIcons> Icons);

public sealed record LeagueIcons(Picture Shield, Picture Flag);

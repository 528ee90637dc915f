namespace Vantorel.Client;

/// <summary>A league's label with its shield.</summary>
public class LeaguePanel : LeagueLabel
{
    public required Image Icon { get; init; }

    public required Image IconGlow { get; init; }

    protected sealed override void SetIcon(LeagueAssets assets, int grade)
    {
        Icon.Picture = Choose(assets.Icons[grade]);
        IconGlow.Picture = assets.ShieldGlow;
    }

    protected virtual Picture Choose(LeagueIcons icons) => icons.Shield;
}

/// <summary>A league's label with its flag, for the trophy road.</summary>
public sealed class TrophyLeaguePanel : LeaguePanel
{
    protected override Picture Choose(LeagueIcons icons) => icons.Flag;
}

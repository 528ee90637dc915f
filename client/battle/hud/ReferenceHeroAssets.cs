namespace Vantorel.Client;

/// <summary>The pictures of one hero, bundled under <see cref="ResourceType.HeroesUI"/> and the hero's id.</summary>
public sealed record ReferenceHeroAssets(ReferenceHeroAssetsData Data);

/// <summary>A picture whose name ends in Bw is the grey one, for a dead or a locked hero.</summary>
public sealed class ReferenceHeroAssetsData
{
    public required Picture HeroCard { get; init; }
    public required Picture HeroCardBw { get; init; }
    public required Picture AllyHeroSequence { get; init; }
    public required Picture EnemyHeroSequence { get; init; }
    public required Picture HeroSequenceBw { get; init; }
    public required Picture HeroCollection { get; init; }
    public required Picture HeroCollectionBw { get; init; }
    public required Picture IconPassive { get; init; }
    public required Picture IconL1 { get; init; }
    public required Picture IconL2 { get; init; }
    public required Picture IconN1 { get; init; }
    public required Picture IconN2 { get; init; }
    public required Picture IconUlt { get; init; }
}

namespace Vantorel.Content;

/// <summary>Every hero that has a folder, whether or not it can take the field.</summary>
public static class Roster
{
    public static IReadOnlyList<HeroContent> All { get; } =
    [
        new PetalContent(),
        new BlinkContent(),
        new MorkusContent(),
        new AshtonContent(),
        new RegulusContent(),
        new AzurContent(),
        new CapitanContent(),
        new LyphiaContent(),
    ];

    /// <summary>Those who can take the field. Asking the others for a picture would build their models.</summary>
    public static IReadOnlyList<HeroContent> Playable { get; } =
        [.. All.Where(hero => SharedConstants.Heroes.IntIdToString.Contains(hero.Id))];
}

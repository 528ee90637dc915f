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
    ];
}

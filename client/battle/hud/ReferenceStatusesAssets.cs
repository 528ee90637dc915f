namespace Vantorel.Client;

/// <summary>The icons of the statuses; a type without an entry has none.</summary>
public sealed record ReferenceStatusesAssets(ReferenceStatusesAssetsData Data)
{
    public const string Key = "Statuses";
}

/// <inheritdoc cref="ReferenceStatusesAssets"/>
public sealed record ReferenceStatusesAssetsData(IReadOnlyDictionary<HeroStatusType, Picture> StatusSpriteDict);

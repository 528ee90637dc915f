namespace Vantorel.Client;

/// <summary>The pictures of the abilities' areas, by selector id.</summary>
public sealed record SelectorIconsContainer(IReadOnlyDictionary<string, Picture> Images)
{
    public const string Key = "selectorIcons";

    public Picture? GetIcon(string selectorId) => Images.GetValueOrDefault(selectorId);
}

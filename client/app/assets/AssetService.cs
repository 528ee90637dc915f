namespace Vantorel.Client;

/// <summary>
/// The one way to the content. A resource folder holds templates, each under the name of the class that it makes. The bundles hold
/// assets of any type by key: a table as itself, a view as a <see cref="Template{T}"/>.
/// </summary>
public static class AssetService
{
    private static AssetCatalogue Catalogue => AssetCatalogue.Current;

    public static string GetResourcesPath(ResourceType type, string? additionalPath = null)
    {
        var folder = type switch
        {
            ResourceType.Popup => "Popups/",
            ResourceType.View => "Views/",
            ResourceType.BootstrapObject => "Bootstrap/",
            ResourceType.Outline => "Outline/",
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };
        return string.IsNullOrWhiteSpace(additionalPath) ? folder : Join(folder, additionalPath);
    }

    /// <summary>Where the template of a <typeparamref name="T"/> lies.</summary>
    public static string GetResourcesPath<T>(ResourceType type, string? additionalPath = null) =>
        Join(GetResourcesPath(type, additionalPath), typeof(T).Name);

    public static string GetBundleKey(ResourceType type, string? additionalKey) => type switch
    {
        ResourceType.HeroView => "h_",
        ResourceType.CellItemView => "GameViews/CellItems/",
        ResourceType.HeroStatusView => "GameViews/HeroStatuses/",
        ResourceType.HeroesUI => "GameViews/UI/Heroes/",
        ResourceType.UI => "GameViews/UI/",
        ResourceType.Sounds => "Sounds/",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    } + additionalKey;

    /// <summary>Null when nothing lies there.</summary>
    public static Template<T>? LoadFromResources<T>(ResourceType type, string? additionalPath = null) =>
        Catalogue.LoadResource<Template<T>>(GetResourcesPath<T>(type, additionalPath));

    /// <inheritdoc cref="LoadFromResources{T}"/>
    public static async GameTask<Template<T>?> LoadFromResourcesAsync<T>(ResourceType type, string? additionalPath = null)
    {
        await GameTask.NextFrame();
        return LoadFromResources<T>(type, additionalPath);
    }

    /// <summary>For a template that the content must have.</summary>
    public static async GameTask<Template<T>> RequireFromResourcesAsync<T>(ResourceType type, string? additionalPath = null) =>
        await LoadFromResourcesAsync<T>(type, additionalPath)
        ?? throw new KeyNotFoundException($"There is no template at \"{GetResourcesPath<T>(type, additionalPath)}\".");

    public static T LoadFromBundles<T>(string tag) where T : class => Catalogue.Load<T>(tag);

    public static T LoadFromBundles<T>(ResourceType type, string? additionalKey) where T : class =>
        LoadFromBundles<T>(GetBundleKey(type, additionalKey));

    public static async GameTask<T> LoadFromBundlesAsync<T>(string tag) where T : class
    {
        await GameTask.NextFrame();
        return LoadFromBundles<T>(tag);
    }

    public static GameTask<T> LoadFromBundlesAsync<T>(ResourceType type, string? additionalKey) where T : class =>
        LoadFromBundlesAsync<T>(GetBundleKey(type, additionalKey));

    /// <summary>Whether the key has an asset of exactly that type.</summary>
    public static bool ContainsInBundles<T>(string tag) => Catalogue.Contains<T>(tag);

    /// <inheritdoc cref="ContainsInBundles{T}(string)"/>
    public static bool ContainsInBundles<T>(ResourceType type, string? additionalKey) =>
        ContainsInBundles<T>(GetBundleKey(type, additionalKey));

    public static ReferenceHeroAssetsData GetHeroSpritesData(int heroId) =>
        LoadFromBundles<ReferenceHeroAssets>(ResourceType.HeroesUI, SharedConstants.Heroes.IntIdToString[heroId]).Data;

    private static string Join(string first, string second) =>
        second.StartsWith('/') ? second : first.EndsWith('/') ? first + second : $"{first}/{second}";
}

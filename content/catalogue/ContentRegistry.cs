namespace Vantorel.Content;

/// <summary>Files content in the catalogue, under the paths and keys at which <see cref="AssetService"/> looks for it.</summary>
public sealed class ContentRegistry(AssetCatalogue catalogue)
{
    private readonly Dictionary<string, List<SoundEvent>> _banks =
        AssetLabels.Banks.ToDictionary(label => label, _ => new List<SoundEvent>());

    public TextTable TextTable { get; } = new();

    public void Popup<T>(Template<T> template) => Resource(ResourceType.Popup, template);

    public void View<T>(Template<T> template, string? additionalPath = null) => Resource(ResourceType.View, template, additionalPath);

    public void Resource<T>(ResourceType folder, Template<T> template, string? additionalPath = null) =>
        catalogue.AddResource(AssetService.GetResourcesPath<T>(folder, additionalPath), () => template);

    /// <summary>A table, made once, at its first load.</summary>
    public void Bundled<T>(string key, Func<T> make) where T : class => catalogue.AddBundled(key, make);

    /// <inheritdoc cref="Bundled{T}(string, Func{T})"/>
    public void Bundled<T>(ResourceType type, string name, Func<T> make) where T : class =>
        Bundled(AssetService.GetBundleKey(type, name), make);

    /// <summary>A view, which is loaded as a <see cref="Template{T}"/>; name the base class that its loader asks for.</summary>
    public void BundledTemplate<T>(ResourceType type, string name, Template<T> template) => Bundled(type, name, () => template);

    /// <summary>Adds work to the download of one of the <see cref="AssetLabels"/>; see <see cref="AssetLabel.Prepare"/>.</summary>
    public void Prepare(string label, long bytes, Action work) => catalogue.Label(label).Prepare(bytes, work);

    /// <summary>Adds events to one of the <see cref="AssetLabels.Banks"/>. Its download synthesises them, if they can be heard.</summary>
    public void Sounds(string bank, params IEnumerable<SoundEvent> events) => _banks[bank].AddRange(events);

    public void Texts(Area area, params ReadOnlySpan<(string Key, string English, string Russian)> rows) => TextTable.Add(area, rows);

    /// <summary>Files what was gathered from many features: the texts of each language, and the sound banks.</summary>
    internal void Finish()
    {
        foreach (var language in Enum.GetValues<Language>())
            catalogue.AddResource(Localization.ResourceName(language), () => TextTable.ToJson(language));

        foreach (var label in AssetLabels.Banks.Concat(AssetLabels.Environments).Concat(AssetLabels.Heroes)) catalogue.Label(label);
        foreach (var (label, events) in _banks)
        {
            Bundled(label, () => new SoundBank(events));
            if (AudioEngine.Current.Mixer == null) continue;
            foreach (var clip in events.SelectMany(sound => sound.Layers).Select(layer => layer.Clip).Distinct())
                Prepare(label, clip.Bytes, () => _ = clip.Samples);
        }
    }
}

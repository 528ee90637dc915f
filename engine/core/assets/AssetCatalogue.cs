namespace Vantorel.Engine;

/// <summary>
/// Everything that the game can load, by key: resources, which are there from the start, and bundled assets, whose labels are
/// downloaded first. A key is only ever looked up here, never used as a path.
/// </summary>
public sealed class AssetCatalogue : IDisposable
{
    private readonly Dictionary<string, Asset> _resources = [];
    private readonly Dictionary<string, List<Asset>> _bundled = [];
    private readonly OrderedDictionary<string, AssetLabel> _labels = [];
    private readonly CancellationTokenSource _closing = new();

    public static AssetCatalogue Current => GameLoop.Current.Single<AssetCatalogue>();

    /// <summary>Off, a download has nothing to do, and content is made when it is first used, if ever.</summary>
    public bool PreparesContent { get; set; }

    /// <summary>Sees, and may change, every download request before it is served.</summary>
    public Action<AssetRequest>? RequestHook { get; set; }

    public IEnumerable<string> Labels => _labels.Keys;

    public IEnumerable<Asset> Assets => _resources.Values.Concat(_bundled.Values.SelectMany(assets => assets));

    /// <summary><paramref name="make"/> runs once, on the game thread, at the first load.</summary>
    public void AddResource<T>(string path, Func<T> make) where T : class => _resources.Add(path, new Asset(path, typeof(T), make));

    /// <inheritdoc cref="AddResource{T}"/>
    public void AddBundled<T>(string key, Func<T> make) where T : class
    {
        if (Contains<T>(key)) throw new ArgumentException($"\"{key}\" already has a {typeof(T).Name}.", nameof(key));
        _bundled.TryAdd(key, []);
        _bundled[key].Add(new Asset(key, typeof(T), make));
    }

    /// <summary>The label of that name, which is added if it is new.</summary>
    public AssetLabel Label(string name)
    {
        _labels.TryAdd(name, new AssetLabel());
        return _labels[name];
    }

    /// <summary>Null when nothing lies at that path.</summary>
    public T? LoadResource<T>(string path) where T : class => (T?)_resources.GetValueOrDefault(path)?.Load();

    public T Load<T>(string key) where T : class =>
        _bundled.GetValueOrDefault(key)?.Find(asset => typeof(T).IsAssignableFrom(asset.Type))?.Load() as T
        ?? throw new KeyNotFoundException($"The catalogue has no {typeof(T)} under \"{key}\".");

    /// <summary>Whether the key has an asset of exactly that type.</summary>
    public bool Contains<T>(string key) => _bundled.GetValueOrDefault(key)?.Exists(asset => asset.Type == typeof(T)) == true;

    /// <summary>The ids of the catalogues that have a newer version. Ours is compiled in, so there never is one.</summary>
    public GameTask<IReadOnlyList<string>> CheckForUpdates() => GameTask.FromResult<IReadOnlyList<string>>([]);

    /// <summary>The bytes of those labels that have not been downloaded yet.</summary>
    public long DownloadSize(IEnumerable<string> labels) => labels.Sum(label => WorkFor(label).Sum(work => work.Bytes));

    public AssetDownload Download(string label)
    {
        var request = new AssetRequest(label);
        RequestHook?.Invoke(request);
        return new AssetDownload(Known(request.Address), WorkFor(request.Address));
    }

    /// <summary>Starts on every label in the background, in order, so that a later download finds its work done.</summary>
    public void PrepareAhead()
    {
        var closing = _closing.Token;
        foreach (var work in _labels.Keys.SelectMany(WorkFor)) work.Start(closing);
    }

    public void Dispose() => _closing.Cancel();

    private AssetLabel Known(string label) =>
        _labels.GetValueOrDefault(label) ?? throw new KeyNotFoundException($"The catalogue has no label \"{label}\".");

    private List<Preparation> WorkFor(string label) => Known(label) is { IsDownloaded: false } known && PreparesContent ? known.Work : [];
}

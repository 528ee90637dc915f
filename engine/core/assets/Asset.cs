namespace Vantorel.Engine;

/// <summary>One entry of the catalogue.</summary>
public sealed class Asset(string key, Type type, Func<object> make)
{
    private object? _value;

    public string Key => key;

    public Type Type => type;

    public object Load() => _value ??= make();
}

/// <summary>A download that is about to be served.</summary>
public sealed class AssetRequest(string address)
{
    public string Address { get; set; } = address;
}

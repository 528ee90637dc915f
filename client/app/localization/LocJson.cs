namespace Vantorel.Client;

/// <summary>A localisation file: texts by area name and key.</summary>
public sealed class LocJson
{
    public Dictionary<string, Dictionary<string, string>> Areas { get; set; } = [];
}

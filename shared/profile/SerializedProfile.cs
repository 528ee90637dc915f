namespace Vantorel.Shared;

/// <summary>A whole profile on the wire, one JSON text per region.</summary>
public sealed class SerializedProfile
{
    public string id { get; set; } = null!;
    public string? minimalInfo { get; set; }
    public string? inventory { get; set; }
    public string? playerStatistics { get; set; }
    public string? billingData { get; set; }
}

/// <summary>One region of a profile, pushed by the server as its JSON text.</summary>
public sealed class PlayerProfileRegionData
{
    public PlayerProfileUpdatingRegions Type { get; set; }
    public string? Data { get; set; }
}

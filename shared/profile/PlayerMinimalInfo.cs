namespace Vantorel.Shared;

/// <summary>What other players may see of a player.</summary>
public sealed class PlayerMinimalInfo
{
    [JsonIgnore] public bool Modified { get; set; }
    [JsonIgnore] public bool SerializeIsOnline { get; set; } = true;

    public bool IsOnline { get; set; }
    [JsonProperty("id")] public string Id { get; set; } = null!;

    /// <summary>Unix milliseconds.</summary>
    [JsonProperty("lo")] public long LastOnline { get; set; }

    [JsonProperty("n")] public string Nickname { get; set; } = null!;
    [JsonProperty("a")] public int Avatar { get; set; }
    [JsonProperty("r")] public int Rating { get; set; }

    // The JSON writer finds this by its name.
    public bool ShouldSerializeIsOnline() => SerializeIsOnline;
}

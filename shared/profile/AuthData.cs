namespace Vantorel.Shared;

/// <summary>The server's answer to a log-in.</summary>
public sealed class AuthData
{
    /// <summary>Unix milliseconds.</summary>
    public long ServerTime { get; set; }

    public bool IsRegistration { get; set; }

    /// <summary>0 when the player is not banned.</summary>
    public long BanEnd { get; set; }

    public string? BanReason { get; set; }
    public SerializedProfile Profile { get; set; } = null!;

    /// <summary>JSON texts by configuration name, for <see cref="ServerConfigsContainer"/>.</summary>
    public Dictionary<string, string> Configs { get; set; } = null!;
}

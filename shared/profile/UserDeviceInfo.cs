namespace Vantorel.Shared;

/// <summary>The device the game runs on.</summary>
public sealed class UserDeviceInfo
{
    public string? DeviceModel { get; set; }
    public string? OperatingSystem { get; set; }
    public string? PlatformType { get; set; }
    public string? AppBuildVersion { get; set; }

    /// <summary>The guest id: whoever knows it can log in as the player.</summary>
    public string? DeviceUniqueIdentifier { get; set; }

    public string? Lang { get; set; }

    /// <summary>Fit for a log: the guest id is masked.</summary>
    public override string ToString() =>
        $"model: {DeviceModel}\nOS: {OperatingSystem}\nplatform: {PlatformType}\nversion: {AppBuildVersion}" +
        $"\nuniqId: {(DeviceUniqueIdentifier.IsNullOrEmpty() ? "" : "***")}\nlang: {Lang}";
}

/*
 * Copies the current device's model, system, platform, app version, identifier and language into a
 * new UserDeviceInfo at each call, with the platform turned into its text form.
 */
namespace Vantorel.Client;

/// <summary>Describes the device to the backend.</summary>
public static class UserDeviceHelper
{
    public static UserDeviceInfo GetUserDeviceInfo()
    {
        var device = IDevice.Current;
        return new UserDeviceInfo
        {
            DeviceModel = device.Model,
            OperatingSystem = device.OperatingSystem,
            PlatformType = device.Platform.ToString(),
            AppBuildVersion = device.AppVersion,
            DeviceUniqueIdentifier = device.UniqueId,
            Lang = device.Language,
        };
    }
}

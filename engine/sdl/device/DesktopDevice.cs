/*
 * Describes the machine to the engine through IDevice. System facts come from .NET, and language
 * and power from SDL, asked anew at every read, while version and id are the constructor's and
 * orientation is constant. Calls that act on the system go straight to SDL.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantorel.Engine.Sdl;

/// <summary>The computer that the window is on.</summary>
public sealed unsafe class DesktopDevice(string appVersion, string uniqueId) : IDevice
{
    public string Model => $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public DevicePlatform Platform => System.OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : System.OperatingSystem.IsMacOS() ? DevicePlatform.MacOS
        : DevicePlatform.Linux;

    public string AppVersion => appVersion;

    public string UniqueId => uniqueId;

    public string Language
    {
        get
        {
            var locales = SDL_GetPreferredLocales(null);
            // Only the first preferred locale counts. Its code is copied into a managed string
            // before the list is freed, as the pointer dies with the list.
            var code = locales == null || *locales == null ? null : Marshal.PtrToStringUTF8((nint)(*locales)->language);
            SDL_free(locales);
            return code switch { "en" => "English", "ru" => "Russian", _ => "Unknown" };
        }
    }

    public float BatteryLevel
    {
        get
        {
            int percent;
            SDL_GetPowerInfo(null, &percent);
            // SDL gives -1 when it can't tell the charge, which reads here as a full battery.
            return percent < 0 ? 1 : percent / 100f;
        }
    }

    public BatteryStatus BatteryStatus => SDL_GetPowerInfo(null, null) switch
    {
        SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
        SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
        SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
        _ => BatteryStatus.Unknown,
    };

    public ScreenOrientation Orientation => ScreenOrientation.LandscapeLeft;

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void OpenAddress(Uri address)
    {
        // Any other scheme could start a program.
        if (address.Scheme is not ("http" or "https" or "mailto"))
            throw new ArgumentException("Not a web or mail address.", nameof(address));
        // A failed launch is only logged, whereas a refused scheme throws.
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"The address could not be opened: {SDL_GetError()}");
    }
}

namespace Vantorel.Engine;

public enum DevicePlatform { Linux, Windows, MacOS, Android, IOS }

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

public enum ScreenOrientation { Unknown, Portrait, PortraitUpsideDown, LandscapeLeft, LandscapeRight, AutoRotation }

/// <summary>The machine that the game runs on. The host provides it.</summary>
public interface IDevice
{
    static IDevice Current => GameLoop.Current.Service<IDevice>();

    string Model { get; }

    string OperatingSystem { get; }

    DevicePlatform Platform { get; }

    string AppVersion { get; }

    /// <summary>Stands for the player at login, so it is never logged.</summary>
    string UniqueId { get; }

    /// <summary>The English name of the system's language.</summary>
    string Language { get; }

    /// <summary>From 0 to 1.</summary>
    float BatteryLevel { get; }

    BatteryStatus BatteryStatus { get; }

    ScreenOrientation Orientation { get; }

    void KeepScreenAwake();

    /// <summary>Hands a web or mail address to the user's own program for it.</summary>
    void OpenAddress(Uri address);
}

namespace Vantorel.Tests.Support;

/// <summary>A device whose facts a test sets, and which only notes the addresses that it is asked to open.</summary>
public sealed class FakeDevice : IDevice
{
    public string Model => "Test bench";
    public string OperatingSystem => "None";
    public string AppVersion => "1.0.0";
    public string UniqueId => "0123456789abcdef0123456789abcdef";
    public string Language => "English";
    public DevicePlatform Platform { get; set; }
    public float BatteryLevel { get; set; } = 1;
    public BatteryStatus BatteryStatus { get; set; }
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public List<Uri> OpenedAddresses { get; } = [];

    public void KeepScreenAwake() { }

    public void OpenAddress(Uri address) => OpenedAddresses.Add(address);
}

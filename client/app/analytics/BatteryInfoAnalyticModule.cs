/*
 * Measures time and charge used against two marks, one set at load and one at the latest change of
 * client state. Load sets both and starts a timer, but only on Android or iOS with a known battery
 * status. Each Sample first dates marks taken before the clock ran, then either fires the event
 * or, when the phone is not discharging, resets the session's level, and last moves the state mark
 * if the state has changed.
 */
namespace Vantorel.Client;

/// <summary>On a phone that runs on battery, reports what the game has used of it, in all and in the current client state.</summary>
public sealed class BatteryInfoAnalyticModule(BackendCore backendCore) : ILoadUnit
{
    private const string Tag = "BATTERY";
    private const float PeriodSeconds = 30;

    private Mark _start;
    private Mark _stateStart;
    private string? _stateName;

    private static IDevice Device => IDevice.Current;

    private Mark Now => new(backendCore.GameTime.Now, Device.BatteryLevel);

    public GameTask Load()
    {
        if (Device.BatteryStatus == BatteryStatus.Unknown)
        {
            AnalyticLog.D(Tag, "Battery info event disabled");
        }
        else if (Device.Platform is DevicePlatform.Android or DevicePlatform.IOS)
        {
            Streams.Interval(PeriodSeconds).Subscribe(_ => Sample());
            _start = _stateStart = Now;
            AnalyticLog.D(Tag, "Battery info event started");
        }

        return GameTask.Completed;
    }

    private void Sample()
    {
        if (backendCore.B.State is not { } state || backendCore.Profile == null) return;
        var (now, currentStateName) = (Now, state.GetType().Name);
        _stateName ??= currentStateName;
        (_start, _stateStart) = (_start.Dated(now), _stateStart.Dated(now));

        if (Device.BatteryStatus is BatteryStatus.Charging or BatteryStatus.NotCharging or BatteryStatus.Full)
        {
            AnalyticLog.D(Tag, "Charging. Battery info sending is skipped");
            // Keeps the time but takes the present level, so that charge gained does not offset
            // use: a start of 0.80, sampled at 0.95 while plugged in, then 0.90 on battery, gives
            // 0.05 and not -0.10.
            _start = _start with { Level = now.Level };
        }
        else
        {
            Report(now);
        }

        // Comes after the report, so the sample that first sees a new state still closes the old
        // one.
        if (currentStateName != _stateName) (_stateName, _stateStart) = (currentStateName, now);
    }

    private void Report(Mark now) => AnalyticsService.FireEvent("battery_info", new Dictionary<string, object?>
    {
        ["platform"] = Device.Platform.ToString(),
        ["time_since_start"] = ViewUtils.ToReadableTimeFormat(now.Time - _start.Time),
        ["total_battery_consumption"] = $"{_start.Level - now.Level:F2}",
        ["app_state"] = _stateName,
        ["state_time_since_start"] = ViewUtils.ToReadableTimeFormat(now.Time - _stateStart.Time),
        ["state_battery_consumption"] = $"{_stateStart.Level - now.Level:F2}",
    });

    /// <param name="Time">Milliseconds on the game clock, which gives -1 until it has heard from the server.</param>
    private readonly record struct Mark(long Time, float Level)
    {
        /// <summary>
        /// A mark (-1, 0.80) dated by (5000, 0.78) becomes (5000, 0.80); if now is -1 as well, the
        /// next sample tries again.
        /// </summary>
        public Mark Dated(Mark now) => Time == -1 ? this with { Time = now.Time } : this;
    }
}

/*
 * Shows floating labels over heroes through a camera that runs only while it is needed. Each spawn
 * method wraps its drawing in a callback and hands it to Spawn, which waits for the hero's turn
 * and only then creates the label. TakeSlot keeps the turns in a table of start times per hero. A
 * component added in Load reads the same table every late frame to switch the camera, so Load must
 * run before the first spawn.
 */
namespace Vantorel.Client;

/// <summary>Floats numbers, status icons and words over the heroes. The labels of one hero take turns, to stay readable.</summary>
public sealed class IndicatorsService(BattleCamera battleCamera) : IDisposableLoadUnit
{
    /// <summary>The part of a label's life after which the next may start.</summary>
    private const float SlotShare = 0.8f;

    private static readonly HeroIndicator.AnimParams Animation = new(MoveUpDuration: 0.5f, FadeDuration: 0.5f);

    /// <summary>When each hero's next label may start, in real seconds.</summary>
    private readonly Dictionary<ushort, double> _nextSlots = [];

    private Template<HeroIndicator> _template = null!;
    private CameraCheck? _cameraCheck;

    private SceneObject Camera => battleCamera.IndicatorsCamera.Object;

    public GameTask Load()
    {
        _template = AssetService.LoadFromResources<HeroIndicator>(ResourceType.View, "Indicators")!;
        _cameraCheck = battleCamera.Object.Add(new CameraCheck(this));
        Camera.Active = false;
        return GameTask.Completed;
    }

    /// <summary>
    /// Stops the per-frame check; if Load never ran there is no check and nothing happens.
    /// </summary>
    public void Dispose() => _cameraCheck?.Enabled = false;

    public void SpawnHpChange(HeroView receiver, int changeValue)
    {
        // A change of zero shows nothing and takes no slot, so it does not delay later labels.
        if (changeValue == 0) return;
        Spawn(receiver, label => label.SpawnHpChange(Camera, receiver.AnimatorWrapper.Object, changeValue, Animation)).Forget();
    }

    public void SpawnStatus(HeroView receiver, Picture statusIcon, int damageValue)
    {
        Spawn(receiver, label =>
        {
            if (damageValue == 0) label.SpawnStatus(Camera, receiver.AnimatorWrapper.Object, statusIcon, Animation);
            else label.SpawnStatus(Camera, receiver.Object, statusIcon, damageValue, Animation);
        }).Forget();
    }

    public void SpawnText(HeroView receiver, string? text)
    {
        if (!string.IsNullOrWhiteSpace(text)) Spawn(receiver, label => label.SpawnText(Camera, receiver.Object, text, Animation)).Forget();
    }

    private async GameTask Spawn(HeroView receiver, Action<HeroIndicator> show)
    {
        // TakeSlot books the slot before it returns, so labels requested in the same frame queue
        // in call order.
        await TakeSlot(receiver);
        show(_template.Instantiate());
    }

    private GameTask TakeSlot(HeroView receiver)
    {
        var (key, now) = (receiver.Model?.EssenceId ?? 0, Time.RealNow);
        var next = _nextSlots.GetValueOrDefault(key, now);
        // Books from the later of now and the pending slot. With now at 10.0 and a slot at 10.4,
        // this label waits 0.4 seconds and the next booking counts from 10.4.
        _nextSlots[key] = Math.Max(now, next) + Animation.TotalDuration * SlotShare;
        return now > next ? GameTask.Completed : GameTask.Delay((float)(next - now), receiver.Lifetime);
    }

    private void SwitchCamera()
    {
        // With no bookings the latest slot stays at negative infinity, so the comparison fails and
        // the camera is off.
        var latest = double.NegativeInfinity;
        foreach (var slot in _nextSlots.Values) latest = Math.Max(latest, slot);
        Camera.Active = latest + Animation.FadeDuration + Time.Delta > Time.RealNow;
    }

    /// <summary>Runs the labels' camera only while one can be on screen.</summary>
    private sealed class CameraCheck(IndicatorsService service) : Component
    {
        protected override void OnLateFrame() => service.SwitchCamera();
    }
}

namespace Vantorel.Client;

/// <summary>A switch that shows one picture when it is on and another when it is off.</summary>
public sealed class SpriteSwapToggle(Image onIcon, Image offIcon) : Component
{
    private Subject<bool>? _onSwitchState;
    private bool _isOn;

    public Observable<bool> OnSwitchState => _onSwitchState ??= new Subject<bool>();

    public void SetStateSilent(bool isOn)
    {
        _isOn = isOn;
        onIcon.Object.Active = isOn;
        offIcon.Object.Active = !isOn;
    }

    public void U_SwitchState()
    {
        SetStateSilent(!_isOn);
        _onSwitchState?.OnNext(_isOn);
    }
}

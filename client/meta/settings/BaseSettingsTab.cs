/*
 * Hands a settings tab its controller, then lets the subclass wire its controls.
 */
namespace Vantorel.Client;

/// <summary>One page of the settings.</summary>
public abstract class BaseSettingsTab : View
{
    protected SettingsScreenController Controller { get; private set; } = null!;

    public void Initialize(SettingsScreenController controller)
    {
        // Set first, so that InternalInitialize can already read the property.
        Controller = controller;
        InternalInitialize(controller);
    }

    public override GameTask Show() => SetShown(true);

    public override GameTask Hide() => SetShown(false);

    protected abstract void InternalInitialize(SettingsScreenController controller);
}

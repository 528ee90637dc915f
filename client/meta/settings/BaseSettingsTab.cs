namespace Vantorel.Client;

/// <summary>One page of the settings.</summary>
public abstract class BaseSettingsTab : View
{
    protected SettingsScreenController Controller { get; private set; } = null!;

    public void Initialize(SettingsScreenController controller)
    {
        Controller = controller;
        InternalInitialize(controller);
    }

    public override GameTask Show()
    {
        Object.Active = true;
        return GameTask.Completed;
    }

    public override GameTask Hide()
    {
        Object.Active = false;
        return GameTask.Completed;
    }

    protected abstract void InternalInitialize(SettingsScreenController controller);
}

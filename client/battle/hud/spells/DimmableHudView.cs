namespace Vantorel.Client;

/// <summary>An element of the HUD that is drawn faint while it is of no use.</summary>
public abstract class DimmableHudView : SelectableHudView
{
    private const float DisabledAlpha = 0.5f;

    public required UiGroup Group { get; init; }

    public void SetEnabled(bool isEnabled) => Group.Alpha = isEnabled ? 1 : DisabledAlpha;
}

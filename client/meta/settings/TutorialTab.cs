namespace Vantorel.Client;

/// <summary>Asks for the next battle to be the guided one again.</summary>
public sealed class TutorialTab : BaseSettingsTab
{
    public required Button ResetTutorialButton { get; init; }

    protected override void InternalInitialize(SettingsScreenController controller) =>
        ResetTutorialButton.OnClick(controller.ResetTutorial).Interactable = !controller.IsNotMetaState;
}

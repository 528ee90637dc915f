namespace Vantorel.Client;

/// <summary>Asks for the next battle to be the guided one again.</summary>
public sealed class TutorialTab : BaseSettingsTab
{
    public required Button ResetTutorialButton { get; init; }

    /// <summary>Says that the next battle is the guided one, so that the player sees that a restart has taken.</summary>
    public required SceneObject PendingNote { get; init; }

    private SettingsScreenController? _controller;

    protected override void InternalInitialize(SettingsScreenController controller)
    {
        ResetTutorialButton.OnClick(controller.ResetTutorial).Interactable = !controller.IsNotMetaState;
        // In a battle, the guided one among them, "next" would mislead.
        _controller = controller.IsNotMetaState ? null : controller;
    }

    protected override void OnFrame() => PendingNote.Active = _controller?.PlayerProfile.Data.Inventory.TutorialStep == 0;
}

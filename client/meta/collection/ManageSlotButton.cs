namespace Vantorel.Client;

/// <summary>Adds the selected hero to the team, or takes it out.</summary>
public sealed class ManageSlotButton(UiGroup canvasGroup, TwoLooks inSlotLooks, TwoLooks enabledLooks) : Component
{
    public void SetIsHeroInSlot(bool inSlot) => inSlotLooks.Set(inSlot);

    public void SetIsInteractable(bool on)
    {
        enabledLooks.Set(on);
        canvasGroup.Interactable = on;
    }
}

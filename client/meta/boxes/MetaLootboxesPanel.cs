/*
 * Shows the player's loot boxes in a fixed row of slots, refilled from the profile at each
 * inventory update and with the slots left over hidden.
 */
namespace Vantorel.Client;

/// <summary>The row of loot-box slots. The player's boxes fill it from the first.</summary>
public sealed class MetaLootboxesPanel(IReadOnlyList<LootBoxPanel> lootBoxes) : Component
{
    private BackendCore _backendCore = null!;

    public void Initialize(MetaMainScreenController controller)
    {
        _backendCore = controller.BackendCore;
        foreach (var (idx, slot) in lootBoxes.Index()) slot.Initialize(controller, idx);
        // Subscribed only after the slots are initialised, because the handler writes to them.
        _backendCore.Meta?.OnUpdateInventoryHandlers.Subscribe(UpdateChestPanel, callOnSub: true);
    }

    public void UpdateChestPanel()
    {
        var owned = _backendCore.Profile.Data.Inventory.LootBoxes;
        foreach (var (idx, slot) in lootBoxes.Index())
        {
            // With two boxes and four slots, slots 0 and 1 are filled and 2 and 3 are only hidden,
            // keeping their last box.
            if (idx < owned.Count) slot.SetLootBox(owned[idx]);
            slot.Object.Active = idx < owned.Count;
        }
    }
}

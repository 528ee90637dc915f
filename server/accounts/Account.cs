using Regions = Vantorel.Shared.PlayerProfileUpdatingRegions;

namespace Vantorel.Server;

/// <summary>A player's profile, with what of it has yet to be saved and what has yet to be reported to the client.</summary>
internal sealed class Account(string guestHash, Profile profile)
{
    private static readonly (Regions Region, Func<SerializedProfile, string?> Text)[] Parts =
    [
        (Regions.Inventory, whole => whole.inventory),
        (Regions.MinimalInfo, whole => whole.minimalInfo),
        (Regions.PlayerStatistics, whole => whole.playerStatistics),
        (Regions.BillingData, whole => whole.billingData),
    ];

    private Regions _unreported;

    public string GuestHash => guestHash;
    public Profile Profile => profile;
    public PlayerInventory Inventory => profile.Data.Inventory;
    public bool IsNew { get; init; }
    public bool IsUnsaved { get; set; }

    /// <summary>The steps of the trophy road granted so far, over all leagues. Goblets can be lost and won again; these cannot.</summary>
    public int RoadSteps { get; set; }

    /// <summary>Runs inventory rules as one transaction; false when it was rolled back.</summary>
    public bool Modify(Action<PlayerInventoryManager> rules)
    {
        MarkChanged(Regions.Inventory);
        return profile.ExecuteModify(accessory => rules(accessory.PlayerInventoryManager), throwExceptionOnFail: false);
    }

    public void MarkChanged(Regions regions)
    {
        IsUnsaved = true;
        MarkAwaited(regions);
    }

    /// <summary>The client locks its screen until it gets these regions, whether or not they change.</summary>
    public void MarkAwaited(Regions regions) => _unreported |= regions;

    public SerializedProfile ReportWhole()
    {
        _unreported = Regions.None;
        return profile.Serialize(serializeIsOnline: false);
    }

    /// <summary>One record for each region that the client has yet to get, or null when there is none.</summary>
    public List<PlayerProfileRegionData>? ReportChanges() => _unreported == Regions.None ? null : Records(_unreported, ReportWhole());

    private static List<PlayerProfileRegionData> Records(Regions regions, SerializedProfile whole) =>
    [
        .. Parts.Where(part => regions.HasFlag(part.Region))
            .Select(part => new PlayerProfileRegionData { Type = part.Region, Data = part.Text(whole) }),
    ];
}

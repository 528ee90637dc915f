namespace Vantorel.Backend.StateMachine;

/// <summary>
/// A profile update from the server, read and checked whole before any of it is given to the profile, so that an update which is
/// refused for one region changes no other.
/// </summary>
internal sealed class ProfileUpdate
{
    private readonly List<PlayerProfileRegionData> _regions = [];
    private PlayerInventory? _inventory;
    private PlayerMinimalInfo? _minimalInfo;
    private PlayerStatistics? _statistics;
    private BillingData? _billing;

    /// <summary>The regions in the order that the server sent them, which is the order they are announced in.</summary>
    public IReadOnlyList<PlayerProfileRegionData> Regions => _regions;

    /// <exception cref="InvalidDataException">
    /// The update holds no regions, an empty one or one that the client has not, or an inventory that breaks a rule.
    /// </exception>
    /// <exception cref="Newtonsoft.Json.JsonException">A region is not JSON of its type.</exception>
    public static ProfileUpdate Read(string json, BackendCore backend)
    {
        var regions = Json.Read<List<PlayerProfileRegionData>?>(json)
            ?? throw new InvalidDataException("A profile update holds no regions.");

        // Profile is null until the first login.
        var profile = backend.Profile ?? throw new InvalidDataException("A profile update came before the login.");
        var update = new ProfileUpdate();
        foreach (var region in regions)
        {
            if (region is null) throw new InvalidDataException("A profile update holds an empty region.");
            LogSystem.Dbg($"REQUEST: {region.Type}");
            update._regions.Add(region);
            switch (region.Type)
            {
                case PlayerProfileUpdatingRegions.None or PlayerProfileUpdatingRegions.All:
                    break;
                case PlayerProfileUpdatingRegions.Inventory:
                    update._inventory = backend.ReadInventory(profile.Id, region.Data);
                    break;
                case PlayerProfileUpdatingRegions.MinimalInfo:
                    update._minimalInfo = Whole(Json.Read<PlayerMinimalInfo?>(region.Data));
                    break;
                case PlayerProfileUpdatingRegions.PlayerStatistics:
                    update._statistics = Whole(Json.Read<PlayerStatistics?>(region.Data));
                    break;
                case PlayerProfileUpdatingRegions.BillingData:
                    update._billing = Whole(Json.Read<BillingData?>(region.Data));
                    break;
                default:
                    throw new InvalidDataException($"The client has no profile region {region.Type}.");
            }
        }

        return update;
    }

    /// <summary>Gives the profile every region of the update at once.</summary>
    public void ApplyTo(Profile profile) => profile.Replace(_inventory, _minimalInfo, _statistics, _billing);

    // The screens read every region, and a text of null reads as none.
    private static T Whole<T>(T? region) where T : class =>
        region ?? throw new InvalidDataException("A profile update left a region empty.");
}

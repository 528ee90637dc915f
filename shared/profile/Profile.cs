/*
 * Holds one player's regions, answers questions about them and guards changes to the inventory. A
 * change goes through ExecuteModify, which takes a JSON snapshot, hands the action an Accessory,
 * validates the result and puts the snapshot back on an error. DataManager keeps one inventory
 * instance behind two doors: queries here use the plain one, while PlayerInventoryManager uses the
 * wrapper that records modification. League questions combine the stored league and goblets with
 * the tables in MetaConfig.
 */
namespace Vantorel.Shared;

/// <summary>A player's lasting state. Its regions are replaced whole, so fetch them anew instead of keeping them.</summary>
public sealed class Profile
{
    private readonly TimeProvider _clock;
    private readonly Accessory _accessory;

    /// <summary>
    /// Only reads the regions and does not judge them; IsWhole tells whether a region is missing,
    /// and Validate, which needs an inventory to be present, checks the rules.
    /// </summary>
    public Profile(SerializedProfile serialized, TimeProvider? clock = null) : this(serialized.id, clock)
    {
        Data.DeserializeAndSetInventory(serialized.inventory);
        SetMinimalInfo(serialized.minimalInfo);
        SetStatistics(serialized.playerStatistics);
        SetBillingData(serialized.billingData);
        LogSystem.Dbg("Initialize profile from serialized");
    }

    /// <summary>The profile of a new player.</summary>
    public Profile(string id, IConfigsContainer configs, TimeProvider? clock = null) : this(id, clock)
    {
        MinimalInfo = new PlayerMinimalInfo { Id = id, Nickname = "Player", LastOnline = Now };
        // An inventory must exist before the transaction below, which snapshots it and fills it. A
        // failure there is rethrown, so no half-filled profile reaches the caller.
        Data.InitializeNew();
        ExecuteModify(accessory => accessory.PlayerInventoryManager.InitializePlayerProfile(configs), throwExceptionOnFail: true);
    }

    private Profile(string id, TimeProvider? clock)
    {
        Id = id;
        _clock = clock ?? TimeProvider.System;
        _accessory = new Accessory(this, Data);
    }

    public string Id { get; }

    /// <summary>Whether every region holds something: a text of <c>null</c> reads as no region at all.</summary>
    public bool IsWhole => MinimalInfo is not null && PlayerStatistics is not null && BillingData is not null && Data.Inventory is not null;
    public PlayerMinimalInfo MinimalInfo { get; private set; } = new();
    public PlayerStatistics PlayerStatistics { get; private set; } = new();
    public BillingData BillingData { get; private set; } = new();
    public DataManager Data { get; } = new();

    /// <summary>Unix milliseconds.</summary>
    internal long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Goes past the wrapper, so queries do not mark the inventory as modified.
    /// </summary>
    private PlayerInventory Inventory => Data.Inventory;
    private IReadOnlyList<SubLeague> SubLeagues => MetaConfig.I.LeaguesTable.Infos[Inventory.CurrentLeague].SubLeagues;

    public void SetMinimalInfo(string? serialized)
    {
        MinimalInfo = Json.Read<PlayerMinimalInfo>(serialized);
        LogSystem.Dbg("SET MININFO");
    }

    public void SetStatistics(string? serialized) => PlayerStatistics = Json.Read<PlayerStatistics>(serialized);

    public void SetBillingData(string? serialized) => BillingData = Json.Read<BillingData>(serialized);

    /// <summary>Gives the profile the regions of an update that was read and checked whole; a region given as null stays.</summary>
    public void Replace(PlayerInventory? inventory, PlayerMinimalInfo? minimalInfo, PlayerStatistics? statistics, BillingData? billing)
    {
        // Goes through DataManager so that the plain and the wrapped reference change together.
        // Nothing is validated here.
        if (inventory is not null) Data.SetInventory(inventory);
        MinimalInfo = minimalInfo ?? MinimalInfo;
        PlayerStatistics = statistics ?? PlayerStatistics;
        BillingData = billing ?? BillingData;
    }

    public SerializedProfile Serialize(bool serializeIsOnline)
    {
        // The setting stays on MinimalInfo after the call, so a later write of that object
        // elsewhere follows it too.
        MinimalInfo.SerializeIsOnline = serializeIsOnline;
        return new SerializedProfile
        {
            id = Id,
            minimalInfo = Json.Write(MinimalInfo),
            inventory = Json.Write(Inventory),
            playerStatistics = Json.Write(PlayerStatistics),
            billingData = Json.Write(BillingData),
        };
    }

    /// <summary>Throws <see cref="InvalidOperationException"/> at the first rule that the inventory breaks.</summary>
    public void Validate() => _accessory.PlayerInventoryManager.Validate();

    /// <summary>Changes the inventory and validates it; on any error the inventory, and only the inventory, is put back.</summary>
    public bool ExecuteModify(Action<Accessory> action, bool throwExceptionOnFail = false)
    {
        // The action changes the inventory in place, so a kept reference would change with it;
        // only a text preserves the old state. It is taken outside the try, as nothing needs
        // undoing yet.
        var snapshot = Json.Write(Inventory);
        try
        {
            action(_accessory);
            Validate();
            return true;
        }
        catch (Exception ex)
        {
            LogSystem.Err($"Exception on Player transaction: {ex}. Starting rollback...");
            // Installs a new instance, so an inventory, hero or slot fetched before the failure no
            // longer belongs to the profile. The wrapper's Modified flag is not reset.
            Data.DeserializeAndSetInventory(snapshot);
            LogSystem.Err("Rollback completed successfully!");
            if (throwExceptionOnFail) throw;
            return false;
        }
    }

    public PlayerProfile.Types.Hero? GetHero(int heroId) => Inventory.Heroes.Find(hero => hero.Id == heroId);

    public int GetCurrency(bool isGold) => isGold ? Inventory.Gold : Inventory.Gems;

    public bool IsEnoughCurrency(int value, bool isGold) => GetCurrency(isGold) >= value;

    public int GetCardsCount(int heroId) => Inventory.Cards.GetValueOrDefault(heroId);

    public Slot GetCurrentSlot() => Inventory.Slots[Inventory.SelectedSlotIdx];

    public bool HeroIsInSlot(int heroId) => GetCurrentSlot().Heroes.Contains(heroId);

    /// <summary>
    /// Throws if the team names a hero the player does not own, a state that Validate rejects.
    /// </summary>
    public List<(string Name, int Level)> GetSelectedHeroes() =>
        GetCurrentSlot().Heroes.ConvertAll(heroId => (SharedConstants.Heroes.IntIdToString[heroId], GetOwnedHero(heroId).Level));

    public bool IsReachedLeague(LeagueType comparing) => Inventory.CurrentLeague >= (int)comparing;

    public SubLeagueInfo GetSubLeagueInfo()
    {
        // Counts the thresholds reached, which gives the right position as long as they ascend.
        // With thresholds 100, 200 and 300, 150 goblets pass one and give index 1; 300 pass all
        // three, so the index is held at 2, the last, and promotion is due.
        var passed = SubLeagues.Count(subLeague => Inventory.Goblets >= subLeague.NeedGobletsForNextSubLeague);
        var index = Math.Min(passed, SubLeagues.Count - 1);
        return new SubLeagueInfo(SubLeagues[index], index, NeedToIncrementCurrentLeague: passed == SubLeagues.Count);
    }

    /// <summary>
    /// The last sub-league's threshold is the number of goblets that completes the league.
    /// </summary>
    public LeagueInfo GetCurrentLeagueInfo() => new(
        (LeagueType)Inventory.CurrentLeague,
        Inventory.Goblets,
        GetSubLeagueInfo().CurrentSubLeagueIndex,
        SubLeagues[^1].NeedGobletsForNextSubLeague);

    /// <summary>
    /// The comparison is strict: a box whose time equals the present millisecond is not open yet.
    /// </summary>
    public bool AvailableLootboxesToOpen() => Inventory.LootBoxes.Exists(box => box.OpenTime < Now);

    public bool CanAddLootBox() => Inventory.LootBoxes.Count < PlayerInventory.MaxLootBoxes;

    /// <summary>
    /// For callers that rely on ownership; GetHero answers null instead. The hero returned is the
    /// inventory's own object, so raising its level changes the inventory.
    /// </summary>
    internal PlayerProfile.Types.Hero GetOwnedHero(int heroId) =>
        GetHero(heroId) ?? throw new KeyNotFoundException($"The player does not own hero {heroId}.");

    /// <summary>Where the player stands on the trophy road.</summary>
    public readonly record struct LeagueInfo(LeagueType League, int CurrentGoblets, int CurrentSubLeague, int MaxGobletsForNextLeague);

    /// <summary>The player's sub-league, and whether the goblets already reach into the next league.</summary>
    public readonly record struct SubLeagueInfo(SubLeague CurrentSubLeague, int CurrentSubLeagueIndex, bool NeedToIncrementCurrentLeague);

    /// <summary>What a transaction changes the inventory through.</summary>
    public sealed class Accessory(Profile profile, DataManager data)
    {
        /// <summary>
        /// Built once and kept through every replacement of the inventory, because it holds the
        /// wrapper and fetches the model from it on each use.
        /// </summary>
        public PlayerInventoryManager PlayerInventoryManager { get; } = new(profile, data.InventoryDw);
    }

    /// <summary>Holds the inventory twice: plain for reading, and wrapped for changing.</summary>
    public sealed class DataManager
    {
        /// <summary>
        /// One assignment sets both references, so they cannot drift apart. The chained assignment
        /// passes the value on without calling the wrapper's getter, so replacing the inventory
        /// does not mark it modified.
        /// </summary>
        public PlayerInventory Inventory { get; private set => field = InventoryDw.Model = value; } = null!;
        public ModifyDataWrapper<PlayerInventory> InventoryDw { get; } = new();

        public void InitializeNew() => Inventory = new PlayerInventory();

        public void DeserializeAndSetInventory(string? serialized)
        {
            Inventory = Json.Read<PlayerInventory>(serialized);
            LogSystem.Dbg("DESERIALIZE AND SET INVENTORY");
        }

        internal void SetInventory(PlayerInventory inventory) => Inventory = inventory;
    }
}

/*
 * Changes an inventory in place: currency, heroes, teams, goblets, loot boxes and cards. It
 * reaches the inventory through the modify wrapper and puts many questions to the profile, which
 * reads the same instance. Changes are applied without asking whether they are allowed, so run
 * them inside Profile.ExecuteModify, which calls Validate afterwards and restores the inventory if
 * anything throws.
 */
namespace Vantorel.Shared;

/// <summary>The rules that change an inventory. None checks its preconditions: <see cref="Validate"/> judges the outcome.</summary>
public sealed class PlayerInventoryManager(Profile profile, ModifyDataWrapper<PlayerInventory> inventoryModifyWrapper)
{
    private const int StartingGold = 100;
    private const int StartingGems = 20;
    private const int SlotCount = 3;

    /// <summary>
    /// Even a read here sets the wrapper's Modified flag, so Validate marks the inventory as
    /// modified too.
    /// </summary>
    private PlayerInventory Inventory => inventoryModifyWrapper.Model;
    private List<int> SelectedTeam => Inventory.Slots[Inventory.SelectedSlotIdx].Heroes;

    public static void AssertNotDuplicates(string collectionTitle, List<int> intsList) =>
        Validator.Assert("have duplicates in " + collectionTitle, intsList.Distinct().Count() == intsList.Count);

    /// <summary>
    /// Expects an empty inventory, since a second run would add the currency and three slots again.
    /// Heroes come before slots because each slot starts with the first three owned heroes, copied
    /// into a list of its own so that editing one team leaves the others alone.
    /// </summary>
    public void InitializePlayerProfile(IConfigsContainer configs)
    {
        TopUpCurrency(StartingGold, isGold: true);
        TopUpCurrency(StartingGems, isGold: false);
        UnlockHeroes(configs, levelOf: _ => 1);
        for (var i = 0; i < SlotCount; i++)
        {
            Inventory.Slots.Add(new Slot { Heroes = [.. Inventory.Heroes.Take(Slot.Size).Select(hero => hero.Id)] });
        }
    }

    public void TopUpCurrency(int value, bool isGold)
    {
        if (isGold) Inventory.Gold += value;
        else Inventory.Gems += value;
    }

    public void WithdrawCurrency(int value, bool isGold) => TopUpCurrency(-value, isGold);

    public void SetSelectedSlotIdx(int slotIdx) => Inventory.SelectedSlotIdx = slotIdx;

    public void AddToSlot(int heroId) => SelectedTeam.Add(heroId);

    public void RemoveFromSlot(int heroId) => SelectedTeam.Remove(heroId);

    /// <summary>Completes the selected team from the owned heroes, as far as they go; tells whether any was added.</summary>
    public bool FillMissingSlotPositions()
    {
        // Take yields nothing for a full team. With heroes 4, 7, 9 owned and 7 in the team, the
        // team becomes 7, 4, 9. The result is fixed in a list because the query, run again for the
        // count, would exclude the heroes just added.
        var recruits = Inventory.Heroes.Select(hero => hero.Id).Except(SelectedTeam).Take(Slot.Size - SelectedTeam.Count).ToList();
        recruits.ForEach(AddToSlot);
        return recruits.Count > 0;
    }

    /// <summary>Promotes by one league at most, and carries no goblets into the new one.</summary>
    public void ChangeGoblets(int addGobletsCount, IConfigsContainer configs)
    {
        // The sum is made in long and clamped to 0..int.MaxValue, so 10 goblets less 30 gives 0.
        Inventory.Goblets = Math.Max(0, int.CreateSaturating((long)Inventory.Goblets + addGobletsCount));
        if (!profile.GetSubLeagueInfo().NeedToIncrementCurrentLeague || profile.IsReachedLeague(LeagueType.Legend)) return;

        // The league must rise before the unlock, which compares each hero's UnlockLeague with the
        // stored league.
        Inventory.CurrentLeague++;
        TryToOpenNewHeroesBasedOnCurrentLeague(configs);
        Inventory.Goblets = 0;
    }

    public void TryToOpenNewHeroesBasedOnCurrentLeague(IConfigsContainer configs) =>
        UnlockHeroes(configs, HeroLevelConfigHelper.GetFirstAvailableLevel);

    /// <summary>
    /// Walks the give sequence as a ring, moving before it reads: from the last position it goes on
    /// to 0. Boxes of leagues not yet reached are passed over. The loop ends only at a box the
    /// player may have, so the sequence must hold one for the current league.
    /// </summary>
    public void GiveLootboxAsReward()
    {
        var table = MetaConfig.I.LootBoxTable;
        LootBoxType type;
        do
        {
            Inventory.CurrentLootboxRewardIdx = (Inventory.CurrentLootboxRewardIdx + 1) % table.LootBoxesGiveSequence.Count;
            type = table.LootBoxesGiveSequence[Inventory.CurrentLootboxRewardIdx];
        }
        while (!profile.IsReachedLeague(table.Infos[type].StartLeagueAvailable));

        GiveLootbox(type);
    }

    /// <summary>
    /// A wait of 180 minutes adds 10,800,000 ms to the current time. The box limit is not tested
    /// here; a fifth box fails in Validate, so ask Profile.CanAddLootBox first.
    /// </summary>
    public void GiveLootbox(LootBoxType type)
    {
        var wait = MetaConfig.I.LootBoxTable.Infos[type].OpenTimeInMinutes * TimeSpan.MillisecondsPerMinute;
        Inventory.LootBoxes.Add(new LootBox { LootBoxType = type, OpenTime = profile.Now + wait });
    }

    public void RemoveLootBox(int lootBoxIdx) => Inventory.LootBoxes.RemoveAt(lootBoxIdx);

    /// <summary>
    /// Time 0 lies before the present, so AvailableLootboxesToOpen counts the box at once.
    /// </summary>
    public void MakeLootBoxAvailableToOpen(int lootBoxIdx) => Inventory.LootBoxes[lootBoxIdx].OpenTime = 0;

    /// <summary>Grants the loot and appends to <paramref name="rewardVData"/> what each line changed.</summary>
    public void ProcessLootRewards(List<LootReward> lootRewards, List<VRewardData> rewardVData)
    {
        foreach (var reward in lootRewards)
        {
            // Values are read as each line is applied: 2 cards and then 1 for a hero with 5 report
            // 5 to 7, then 7 to 8. If a later line throws, a rollback restores the inventory but
            // leaves the earlier entries in the list.
            rewardVData.Add(reward.Type switch
            {
                RewardType.Coins or RewardType.Diamonds => new VRewardData { Type = reward.Type, VCurrencyData = GrantCurrency(reward) },
                RewardType.Cards => new VRewardData { Type = reward.Type, VCardData = GrantCards(reward) },
                _ => throw new ArgumentOutOfRangeException(nameof(lootRewards), reward.Type, "Unknown kind of reward."),
            });
        }
    }

    /// <summary>
    /// A hero without an entry counts as 0, so the first cards create it.
    /// </summary>
    public void AddCards(int heroId, int count) => Inventory.Cards[heroId] = profile.GetCardsCount(heroId) + count;

    public void UpgradeHero(int heroId, IConfigsContainer configs)
    {
        var rarity = configs.HeroesConfigs[SharedConstants.Heroes.IntIdToString[heroId]].HeroInfo.Rarity;
        // Raises the level first, then looks up the price of the level reached: going from 3 to 4
        // costs what entry 4 says. If there is no price, the rollback in ExecuteModify undoes the
        // raise.
        var level = ++profile.GetOwnedHero(heroId).Level;
        var price = MetaConfig.I.HeroesUpgradeTable.Infos[rarity][level]
            ?? throw new InvalidOperationException($"No upgrade takes a {rarity} hero to level {level}.");
        WithdrawCurrency(price.UpgradeCost, isGold: true);
        // Throws when the hero has no card entry; too few cards leave a negative count, which
        // Validate rejects.
        Inventory.Cards[heroId] -= price.CardsToUpgrade;
    }

    public void IncrementTutorialStep() => Inventory.TutorialStep++;

    public void ResetTutorial() => Inventory.TutorialStep = 0;

    /// <summary>Throws at the first broken invariant.</summary>
    public void Validate()
    {
        const int maxBoxes = PlayerInventory.MaxLootBoxes;
        var inventory = Inventory;
        // Comes first because the rules below dereference these entries.
        Validator.Assert("an entry is missing", IsWhole(inventory));
        Validator.Assert("incorrect coins count", inventory.Gold >= 0);
        Validator.Assert("incorrect diamonds count", inventory.Gems >= 0);
        ValidateHeroes(inventory.Heroes);
        inventory.Slots.ForEach(ValidateSlot);
        Validator.Assert("incorrect slot idx", inventory.SelectedSlotIdx >= 0 && inventory.SelectedSlotIdx < inventory.Slots.Count);
        Validator.Assert($"lootboxes max count reached ({maxBoxes})", inventory.LootBoxes.Count <= maxBoxes);
        Validator.Assert("goblets should be >=0", inventory.Goblets >= 0);
        Validator.Assert("currentLeague should be >=0", inventory.CurrentLeague >= 0);
        Validator.Assert("cards count should be >=0", inventory.Cards.Values.All(count => count >= 0));
    }

    // A text may hold nulls where the rules read entries.
    private static bool IsWhole(PlayerInventory inventory) =>
        inventory is { Heroes: not null, Slots: not null, LootBoxes: not null, Cards: not null }
        && !inventory.Heroes.Contains(null!) && !inventory.LootBoxes.Contains(null!)
        && inventory.Slots.TrueForAll(slot => slot?.Heroes is not null);

    private static void ValidateHeroes(List<PlayerProfile.Types.Hero> heroes)
    {
        var maxLevel = MetaConfig.I.HeroesUpgradeTable.MaxLevel;
        foreach (var hero in heroes)
        {
            Validator.Assert($"incorrect hero id: {hero.Id}", hero.Id >= 0 && hero.Id < SharedConstants.Heroes.IntIdToString.Length);
            Validator.Assert($"incorrect hero level: {hero.Level}", hero.Level >= 1 && hero.Level <= maxLevel);
        }

        AssertNotDuplicates("inventory.Heroes", heroes.ConvertAll(hero => hero.Id));
    }

    /// <summary>
    /// A team may be short or even empty; too many heroes, a repeated hero or one not owned fails.
    /// </summary>
    private void ValidateSlot(Slot slot)
    {
        AssertNotDuplicates("slot.Heroes", slot.Heroes);
        foreach (var heroId in slot.Heroes)
        {
            Validator.Assert($"heroId {heroId} in slot is not contains in inventory", profile.GetHero(heroId) is not null);
        }

        Validator.Assert($"slot heroes count should be {Slot.Size}", slot.Heroes.Count <= Slot.Size);
    }

    /// <summary>
    /// Skips owned heroes, so it can run again without adding duplicates or touching their levels.
    /// New heroes are appended in configuration order, which decides the starting team.
    /// </summary>
    private void UnlockHeroes(IConfigsContainer configs, Func<HeroConfigWithLevels, int> levelOf)
    {
        foreach (var config in configs.HeroesConfigs.Values.Where(config => profile.IsReachedLeague(config.HeroInfo.UnlockLeague)))
        {
            var heroId = SharedConstants.Heroes.StringIdToInt[config.HeroInfo.Id];
            if (profile.GetHero(heroId) is null) Inventory.Heroes.Add(new() { Id = heroId, Level = levelOf(config) });
        }
    }

    private VCurrencyData GrantCurrency(LootReward reward)
    {
        var isGold = reward.Type == RewardType.Coins;
        var before = profile.GetCurrency(isGold);
        TopUpCurrency(reward.Count, isGold);
        return new VCurrencyData { OldValue = before, CurrentValue = profile.GetCurrency(isGold) };
    }

    private VCardData GrantCards(LootReward reward)
    {
        var heroId = reward.SubType;
        var before = profile.GetCardsCount(heroId);
        AddCards(heroId, reward.Count);
        return new VCardData { OldValue = before, CurrentValue = profile.GetCardsCount(heroId), HeroId = heroId };
    }
}

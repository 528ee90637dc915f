namespace Vantorel.Server;

/// <summary>Puts what is bought or won into an inventory, inside one of its transactions.</summary>
internal sealed class Goods(Profile profile, PlayerInventoryManager inventory, World world)
{
    public void Give(PackItem item)
    {
        switch (item.ResourceType)
        {
            case SResourceType.Hard or SResourceType.Soft:
                inventory.TopUpCurrency(item.Amount, isGold: item.ResourceType == SResourceType.Soft);
                break;
            case SResourceType.LootBox:
                GiveBoxes(Enum.Parse<LootBoxType>(item.Additional!), item.Amount);
                break;
            case SResourceType.Card:
                inventory.AddCards(SharedConstants.Heroes.StringIdToInt[item.Additional!], item.Amount);
                break;
            case SResourceType.RandomCard:
                GiveCards(Enum.Parse<RarityType>(item.Additional!), item.Amount);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(item), item.ResourceType, null);
        }
    }

    public void Give(TrophyRoadLevel step)
    {
        if (step.LootBoxReward is { } boxes) GiveBoxes(boxes.Type, boxes.Count);
        if (step.LootReward is not { } loot) return;

        if (loot.Type == RewardType.Cards) GiveCards((RarityType)loot.SubType, loot.Count);
        else inventory.TopUpCurrency(loot.Count, isGold: loot.Type == RewardType.Coins);
    }

    /// <summary>Draws the content of a box and gives it.</summary>
    public LootBoxVData Unpack(LootBoxType type)
    {
        var opened = new LootBoxVData { Type = type };
        var content = LootBoxLogic.GenerateLootBoxReward(profile, type, world.Configs, world.Random);
        inventory.ProcessLootRewards(content.Rewards, opened.Rewards);
        return opened;
    }

    // These boxes need no waiting. One that finds no free slot is opened on the spot, so that nothing paid for or earned is lost.
    private void GiveBoxes(LootBoxType type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (profile.CanAddLootBox())
            {
                inventory.GiveLootbox(type);
                inventory.MakeLootBoxAvailableToOpen(profile.Data.Inventory.LootBoxes.Count - 1);
            }
            else
            {
                Unpack(type);
            }
        }
    }

    private void GiveCards(RarityType rarity, int count)
    {
        List<LootReward> cards = [];
        LootBoxLogic.GiveCards(profile, cards, rarity, count, world.Configs, world.Random);
        inventory.ProcessLootRewards(cards, []);
    }
}

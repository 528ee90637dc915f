namespace Vantorel.Shared;

/// <summary>The kind of a store product.</summary>
public enum SProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>What an item of a pack grants.</summary>
public enum SResourceType
{
    Hard = 0,
    Soft = 1,
    LootBox = 2,
    Card = 3,
    RandomCard = 4,
}

/// <summary>The currency a shop item costs.</summary>
public enum SCurrencyType
{
    None = 0,
    Hard = 1,
    Soft = 2,
}

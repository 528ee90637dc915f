namespace Vantorel.Client;

/// <summary>The names of things in the profile, in the player's language.</summary>
public static class ProfileStaticHelpers
{
    public static string GetName(this LootBox lootBox) => lootBox.LootBoxType.GetName();

    public static string GetName(this LootBoxType type) => Localization.Get(Area.MetaNames, "lootbox." + type.ToString().ToLowerInvariant());
}

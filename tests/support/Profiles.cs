namespace Vantorel.Tests.Support;

/// <summary>Players to start a game as, each a change to a new account. They add up: <c>Profiles.Rich + (profile => ...)</c>.</summary>
public static class Profiles
{
    /// <summary>Has the guided first battle still to play.</summary>
    public static readonly Action<Profile> NewPlayer = _ => { };

    public static readonly Action<Profile> PastTutorial = profile => profile.Data.Inventory.TutorialStep = 1;

    public static readonly Action<Profile> Rich =
        PastTutorial + (profile => (profile.Data.Inventory.Gold, profile.Data.Inventory.Gems) = (100_000, 10_000));

    public static readonly Action<Profile> WithReadyBox =
        PastTutorial + (profile => profile.Data.Inventory.LootBoxes = [new LootBox { LootBoxType = LootBoxType.Silver }]);

    /// <summary>With the crate that the guided battle's win gives, still to wait for.</summary>
    public static readonly Action<Profile> WithWonBox = PastTutorial + (profile =>
        profile.ExecuteModify(accessory => accessory.PlayerInventoryManager.GiveLootboxAsReward(), throwExceptionOnFail: true));

    /// <summary>A jade box that is ready, and a golden and a silver one that are not.</summary>
    public static readonly Action<Profile> WithEveryBox = PastTutorial + (profile => profile.Data.Inventory.LootBoxes =
    [
        new LootBox { LootBoxType = LootBoxType.Jade },
        new LootBox { LootBoxType = LootBoxType.Golden, OpenTime = GameSetup.Today.AddHours(7.5).ToUnixTimeMilliseconds() },
        new LootBox { LootBoxType = LootBoxType.Silver, OpenTime = GameSetup.Today.AddHours(2).ToUnixTimeMilliseconds() },
    ]);

    /// <summary>Far into the last league, with every hero and cards to spare.</summary>
    public static readonly Action<Profile> Legend = Rich + (Action<Profile>)(profile =>
    {
        var inventory = profile.Data.Inventory;
        (inventory.CurrentLeague, inventory.Goblets) = ((int)LeagueType.Legend, 5000);
        inventory.Heroes =
            [.. SharedConstants.Heroes.StringIdToInt.Values.Select(id => new PlayerProfile.Types.Hero { Id = id, Level = 9 })];
        foreach (var hero in inventory.Heroes) inventory.Cards[hero.Id] = 900;
    });
}

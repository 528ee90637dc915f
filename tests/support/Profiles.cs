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
}

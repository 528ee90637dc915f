/*
 * Gives profile tests a fresh player and a clock that moves only when a test advances it.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Shared;

/// <summary>A new player on a stopped clock, who owns Blink, Petal and Ashton.</summary>
public abstract class ProfileTest
{
    protected const int Petal = 0, Blink = 1, Morkus = 2, Ashton = 3, Regulus = 4;

    /// <summary>
    /// Shared by the tests of all derived classes, so none may alter it.
    /// </summary>
    protected static readonly IConfigsContainer Configs = ConfigTexts.Load();

    protected ProfileTest() => Profile = new Profile("p1", Configs, Clock);

    protected FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeMilliseconds(1_000_000_000));
    protected Profile Profile { get; }
    /// <summary>
    /// Read through Profile at each use, so a rollback cannot leave tests holding old data.
    /// </summary>
    protected PlayerInventory Inventory => Profile.Data.Inventory;

    protected void Change(Action<PlayerInventoryManager> change) =>
        Profile.ExecuteModify(accessory => change(accessory.PlayerInventoryManager), throwExceptionOnFail: true);
}

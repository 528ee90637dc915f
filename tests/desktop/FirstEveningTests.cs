/*
 * Plays a new player's first session through the real window, and then starts the game again on
 * the same data folder. The first run goes through the tutorial, a surrender, a purchase and the
 * opening of a crate, and keeps the inventory as JSON. The second run must load exactly that JSON.
 * In between, the recorded sound is checked.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Tests.Desktop;

public sealed class FirstEveningTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vantorel-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_stranger_learns_surrenders_shops_opens_a_crate_and_finds_it_all_again()
    {
        var (data, recording) = (Path.Combine(_folder, "data"), Path.Combine(_folder, "sound.raw"));
        var log = new ErrorWatch();
        string profile;

        // The block ends before the recording is read and the second game starts, so both find the
        // first game gone.
        using (var game = WindowedGame.Start(data, recording))
        {
            game.Click("Play").RunUntil(() => TutorialContext.GameIsInTutorial);
            game.ObeyToTheEnd();
            game.Click("Menu").Click("Surrender").Click("Exit").RunUntil(() => game.IsInMeta);
            Assert.Equal(1, game.Profile.Data.Inventory.TutorialStep);

            // A lost battle gives no crate, and the gems that a new account starts with buy one.
            Assert.Empty(game.Profile.Data.Inventory.LootBoxes);
            game.Click("Shop").Click("TabCrates").Click("crate_silver/Buy")
                .RunUntil(() => game.Profile.Data.Inventory.LootBoxes.Count == 1);
            game.Click("Back").Click("BoxSlot0").RunUntil(() => game.Shows<MetaLootBoxScreen>());
            while (game.Shows<MetaLootBoxScreen>()) game.Click(Screen.Size / 2);
            Assert.Empty(game.Profile.Data.Inventory.LootBoxes);

            profile = Json.Write(game.Profile.Data.Inventory);
            Assert.Equal(0, game.Close());
        }

        // The recording is bare 32-bit floats without a header, so its bytes can be read as
        // samples directly. The peak must be audible and stay below full scale.
        var peak = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Max(MathF.Abs);
        Assert.InRange(peak, 0.05f, 0.999f);

        using (var game = WindowedGame.Start(data, recording))
        {
            Assert.Equal(profile, Json.Write(game.Profile.Data.Inventory));
            Assert.Equal(0, game.Close());
        }

        // Checked last, so that errors from either run fail the test.
        log.Check();
    }
}

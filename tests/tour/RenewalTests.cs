/*
 * Takes one card through the life of a reference: added, kept, changed, then held against by a run
 * that does not renew. Shot sets the bar's fill, runs the game and captures the frame, and
 * References.Faults compares that with the card kept in a temporary folder. Each step relies on
 * what the step before left there.
 */
namespace Vantorel.Tests.Tour;

/// <summary>A renewal keeps a shot that changed as its reference, and shows whoever renews what changed.</summary>
public sealed class RenewalTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vantorel-references-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_renewal_keeps_a_changed_shot_lists_the_regions_that_changed_and_draws_them()
    {
        using var stage = new Rehearsal(width: 1280, height: 720);
        var bar = Kit.ProgressBar(Theme.Healing, 40, out var fill).Width(480);
        Kit.UiCanvas("Card", 0, Kit.Dialog(820, Kit.Label(Theme.Small, "Level 12"), bar)).Object.SetParent(null);
        // Both share one folder for references and shots, so the second judges by what the first
        // kept, and the tour's own references stay untouched whatever the environment says.
        var (renewal, tour) = (new References(_folder, _folder, isRenewing: true), new References(_folder, _folder, isRenewing: false));
        var (diff, listing) = (Path.Combine(_folder, "card-diff.png"), Path.Combine(_folder, "renewed.txt"));

        Assert.Empty(renewal.Faults("card", Shot(0.8f), Factor, mayRenew: true));
        Assert.Empty(renewal.Faults("card", Shot(0.8f), Factor, mayRenew: true));
        Assert.Equal(["added card"], File.ReadAllLines(listing));
        Assert.False(File.Exists(diff), "A renewal that changed nothing drew a difference.");

        Assert.Empty(renewal.Faults("card", Shot(0.7f), Factor, mayRenew: true));
        var changed = Assert.Single(File.ReadAllLines(listing)[1..]);
        Assert.StartsWith("changed card, as artifacts/screens/card-diff.png shows: 1 region differs", changed);
        // Looked for before the next call to Faults, which starts by deleting the old difference.
        Assert.True(File.Exists(diff), "A renewal that changed the reference drew no difference.");
        Assert.Empty(tour.Faults("card", Shot(0.7f), Factor, mayRenew: false));
        Assert.Single(tour.Faults("card", Shot(0.8f), Factor, mayRenew: false));

        PixelPicture Shot(float filled)
        {
            fill.FillAmount = filled;
            stage.Game.Run(0.1f);
            return Screenshots.Capture();
        }
    }

    private static int Factor => Reduced.FactorFor(Screen.Size);
}

/*
 * Checks how the catalogue finds assets by key and type, and how a labelled download counts, fails
 * and resumes. The download's work runs off the loop's thread, so StepUntil keeps stepping the
 * loop while it waits.
 */
namespace Vantorel.Tests.Engine;

public sealed class AssetCatalogueTests : EngineTest
{
    private static AssetCatalogue Catalogue => AssetCatalogue.Current;

    [Fact]
    public void An_asset_is_found_by_its_key_and_type_and_made_once()
    {
        Catalogue.AddBundled("key", () => new List<int>());
        Catalogue.AddBundled("key", () => "text");

        Assert.Same(Catalogue.Load<List<int>>("key"), Catalogue.Load<IList<int>>("key"));
        Assert.Equal("text", Catalogue.Load<string>("key"));
        // Loading accepts an interface of the asset's type, but Contains does not.
        Assert.False(Catalogue.Contains<IList<int>>("key"));
        Assert.Null(Catalogue.LoadResource<string>("key"));
        Assert.Throws<KeyNotFoundException>(() => Catalogue.Load<string>("../key"));
    }

    [Fact]
    public void A_download_reports_the_work_done_and_a_second_try_repeats_only_what_failed()
    {
        using var gate = new ManualResetEventSlim();
        var (quickRuns, slowRuns) = (0, 0);
        Catalogue.PreparesContent = true;
        Catalogue.Label("hero").Prepare(100, () => quickRuns++).Prepare(50, () =>
        {
            // Holds the second job back, so that the test can see the download at 100 of 150
            // bytes.
            gate.Wait();
            if (++slowRuns == 1) throw new IOException("no room");
        });

        var download = Catalogue.Download("hero");
        StepUntil(() => download.DownloadedBytes == 100);
        Assert.False(download.IsDone);
        gate.Set();
        StepUntil(() => download.IsDone);
        Assert.IsType<IOException>(download.Error);
        // The size stays whole until nothing is left to do, although the first job has succeeded.
        Assert.Equal(150, Catalogue.DownloadSize(["hero"]));

        download = Catalogue.Download("hero");
        StepUntil(() => download.IsDone);
        // The quick job ran once in both tries, the failed one twice.
        Assert.Equal((null, 0, 1, 2), (download.Error, Catalogue.DownloadSize(["hero"]), quickRuns, slowRuns));
    }

    /// <summary>
    /// The limit is a minute of real time, whatever the loop's clock says.
    /// </summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Step();
        return condition();
    }, TimeSpan.FromMinutes(1)));
}

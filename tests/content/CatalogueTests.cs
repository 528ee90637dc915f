/*
 * Goes through the asset catalogue and the text table in bulk, so that a broken entry fails here.
 * Each test starts a game first, and then loads and builds the assets, downloads the labels, or
 * compares the two languages row by row. Blanks reduces a text to the placeholders that both
 * languages must share.
 */
using System.Text.RegularExpressions;

namespace Vantorel.Tests.Content;

/// <summary>Loads all the content there is, so that nothing is first tried by a player.</summary>
public sealed partial class CatalogueTests
{
    private static AssetCatalogue Catalogue => AssetCatalogue.Current;

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void Every_asset_loads_and_every_template_builds_with_its_texts(Language language)
    {
        using var game = Game.Start(new GameSetup { Language = language });
        Assert.All(Catalogue.Assets, asset =>
        {
            if (asset.Load() is not Template<object> template) return;
            var made = template();
            // A template has to build anew at each call; a shared object would carry one user's
            // changes to the next.
            Assert.NotSame(made, template());

            // What is neither a scene object nor a component leaves this null, and the loop below
            // then has nothing to localize.
            var top = made as SceneObject ?? (made as Component)?.Object;
            foreach (var setter in top?.FindAll<LocalizationSetter>() ?? []) setter.Localize(setter.Area);
            game.Log.Check();
        });
    }

    [Fact]
    public void Every_label_downloads()
    {
        using var game = Game.Launch();
        Catalogue.PreparesContent = true;
        game.GamePatience = double.PositiveInfinity;

        // ToList starts each download once; a lazy query would start them again whenever it is
        // read.
        var downloads = Catalogue.Labels.Select(Catalogue.Download).ToList();
        game.RunUntil(() => downloads.TrueForAll(download => download.IsDone));
        Assert.All(downloads, download => Assert.Null(download.Error));
    }

    [Fact]
    public void Every_text_is_there_in_both_languages_with_the_same_blanks_to_fill()
    {
        using var game = Game.Start();
        Assert.All(game.Content.TextTable.Rows, row =>
        {
            var (english, russian) = row.Value;
            Assert.False(string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(russian));
            Assert.Equal(Blanks(english), Blanks(russian));
            Assert.Equal(english, Localization.Get(row.Key.Area, row.Key.Key));
        });
    }

    /// <summary>
    /// Order and repeats do not count, since a translation may turn a sentence round: "{0} of {1}"
    /// and "{1}: {0}" both give "{0" and "{1".
    /// </summary>
    private static IEnumerable<string> Blanks(string text) => Blank().Matches(text).Select(match => match.Value).Distinct().Order();

    /// <summary>
    /// The closing brace is left out, so "{0}" and "{0:N0}" count as the same blank.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Blank();
}

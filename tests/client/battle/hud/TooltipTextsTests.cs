/*
 * Checks the texts that explain abilities and statuses, using the game's own configs and
 * translations. Both languages must give the same numbers for the same entry, and a text with
 * missing numbers must stay readable and leave a warning.
 */
using System.Text.RegularExpressions;

namespace Vantorel.Tests.Client;

public sealed class TooltipTextsTests
{
    [Fact]
    public void Every_ability_and_status_is_explained_with_the_same_numbers_in_both_languages()
    {
        using var game = Game.Start();
        var areas = AssetService.LoadFromBundles<SelectorIconsContainer>(SelectorIconsContainer.Key);
        var abilities = game.Backend.Configs.HeroesConfigs
            .SelectMany(hero => hero.Value.Levels[^1]!.Abilities.Values
                .Select(ability => (Key: $"{hero.Key}.{ability.Kind}", Config: ability)))
            .ToList();

        // Descriptions sets the language for the whole game and returns a finished list, so the
        // English texts are safe from the later switch to Russian.
        var english = Descriptions(Language.EN);
        Assert.Equal(english.Select(Numbers), Descriptions(Language.RU).Select(Numbers));
        Assert.Contains(english, text => text.StartsWith("Plants 2 flowers", StringComparison.Ordinal));
        // Checked after both languages have been read, so that a warning from either counts; those
        // about sound are left out.
        Assert.DoesNotContain(game.Log.Warnings, warning => !warning.Contains("sound"));
        Assert.All(abilities.Select(ability => ability.Config.Selector).OfType<string>(), area => Assert.NotNull(areas.GetIcon(area)));

        List<string> Descriptions(Language language)
        {
            Localization.I.LoadLanguage(language);
            return
            [
                .. abilities.Select(ability => TooltipTexts.Describe(ability.Key, ability.Config, ability.Key)),
                .. Enum.GetValues<HeroStatusType>()
                    .Select(type => TooltipTexts.Describe(new HeroStatus(null, false) { Type = type, Value = 70, RoundsRemaining = 3 })),
            ];
        }

        // Sorted, because a translation may name its numbers in another order. A percent sign
        // stays with its number, so 70 and 70% differ.
        static string Numbers(string text) => string.Join(' ', Regex.Matches(text, @"\d+%?").Select(number => number.Value).Order());
    }

    [Fact]
    public void A_text_that_wants_more_numbers_than_its_ability_has_is_shown_unfilled()
    {
        using var game = Game.Start();
        // A bare BlinkL1 does not supply enough values, so the placeholder itself is shown instead
        // of an exception.
        Assert.Contains("{0}", TooltipTexts.Describe("Petal.L1", new BlinkL1(), "BlinkL1"));
        Assert.Equal(["Need to update tooltip text for BlinkL1"], game.Log.Warnings.Where(warning => !warning.Contains("sound")));
    }
}

/*
 * Checks how config texts become typed configs, and which texts fail to load. The tests start from
 * the smallest set that ConfigTexts builds and change or remove single texts, so that a failure
 * points at the text in question.
 */
namespace Vantorel.Tests.Shared;

public sealed class ConfigsTests
{
    [Fact]
    public void Keys_match_in_any_case_and_absent_ones_keep_their_defaults()
    {
        var configs = ConfigTexts.Load(
            ("battleConstants", "{ longpressduration: 0.8, Unknown: 1 }"),
            ("Blink_n1", "[null, { Damage: 7, Type: 'AzurUlt', CellStatusConfig: { CellEffectType: 'firecell' } }]"));

        var battle = configs.ConfigConstants.Battle;
        Assert.Equal((0.8f, 1f, true), (battle.LongPressDuration, battle.HeroMoveSpeed, battle.IsBotsEnabled));
        var ability = Assert.IsType<BlinkConfig>(configs.HeroesConfigs["Blink"].Levels[1]).BlinkN1;
        // The text says AzurUlt, but the slot that the ability is loaded into decides its type.
        Assert.Equal((7u, AbilityType.BlinkN1), (ability.Damage, ability.Type));
        Assert.Equal(CellItemType.FireCell, ability.CellStatusConfig.CellEffectType);
        Assert.Equal(Enum.GetValues<LeagueType>(), configs.TrophyRoad.Select(block => block.League));
    }

    [Fact]
    public void Every_hero_has_its_own_ability_in_each_slot()
    {
        var heroes = ConfigTexts.Load().HeroesConfigs;

        Assert.Equal(["Blink", "Petal", "Morkus", "Ashton", "Regulus", "Azur"], heroes.Keys);
        foreach (var (name, hero) in heroes)
        {
            var level = hero.Levels[hero.GetFirstAvailableLevel()]!;
            // Hero and kind together name the type, as Blink and N1 give BlinkN1. Both
            // dictionaries must hold the same instance, not equal copies.
            Assert.All(Enum.GetValues<AbilityKind>(), kind =>
                Assert.Same(level.Abilities[Enum.Parse<AbilityType>(name + kind)], level.AbilitiesByKind[kind]));
        }
    }

    /// <summary>
    /// Azur unlocks in Legend, above Renowned, and is left out. Heroes of one league keep their
    /// configured order.
    /// </summary>
    [Fact]
    public void Unlocked_heroes_are_listed_from_the_lowest_league() =>
        Assert.Equal(["Blink", "Petal", "Ashton", "Regulus", "Morkus"], ConfigTexts.Load().GetUnlockedHeroes(LeagueType.Renowned));

    /// <summary>
    /// Besides broken syntax, the cases cover nulls, numbers out of range, a list with no level at
    /// all, and a null after the first level.
    /// </summary>
    [Theory]
    [InlineData("boosters", "[{")]
    [InlineData("battleConstants", "{ MovePrepDuration: null }")]
    [InlineData("Blink_stats", "[null, { ActionPoints: 256 }]")]
    [InlineData("Blink_l1", "[null, { Cooldown: -1 }]")]
    [InlineData("Blink_info", "{ UnlockLeague: 256 }")]
    [InlineData("boosters", "[{ Type: -1 }]")]
    [InlineData("Blink_p", "null")]
    [InlineData("Blink_ult", "[null]")]
    [InlineData("Blink_ult", "[{}, null]")]
    public void A_malformed_text_fails_the_load(string name, string text) =>
        Assert.True(Record.Exception(() => ConfigTexts.Load((name, text))) is Newtonsoft.Json.JsonException or InvalidDataException);

    [Fact]
    public void Every_text_is_required() => Assert.All(ConfigTexts.All().Keys, name =>
    {
        // A fresh set for each name, so that just one text is missing at a time.
        var texts = ConfigTexts.All();
        texts.Remove(name);
        Assert.Throws<KeyNotFoundException>(() => new ServerConfigsContainer().Load(texts));
    });
}

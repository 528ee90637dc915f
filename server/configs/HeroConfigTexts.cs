/*
 * Yields one text per top-level record of a hero's JSON: the info record as it stands, the others
 * as arrays indexed by level, whose numbers AtLevel works out.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantorel.Server;

/// <summary>Turns a hero's file, whose numbers are a base at level 1 and a growth per level, into the texts that clients read.</summary>
public static class HeroConfigTexts
{
    public static IEnumerable<KeyValuePair<string, string>> Expand(string heroName, string json)
    {
        var hero = JObject.Parse(json);
        var upgrades = MetaConfig.I.HeroesUpgradeTable;
        var rarity = hero[HeroInfo.Suffix]!.ToObject<HeroInfo>()!.Rarity;
        // Leading nulls in the table set the first level: three of them give 2, so entries 0 and 1
        // of each array are null and index still equals level.
        var firstLevel = upgrades.Infos[rarity].TakeWhile(upgrade => upgrade is null).Count() - 1;

        foreach (var (suffix, record) in hero)
        {
            var levels = Enumerable.Range(0, upgrades.MaxLevel + 1).Select(level => level < firstLevel ? null : AtLevel(record!, level));
            var text = suffix == HeroInfo.Suffix ? record! : new JArray(levels);
            yield return new($"{heroName}_{suffix}", text.ToString(Formatting.None));
        }
    }

    /// <summary>
    /// Base 100 with growth 10 gives 120 at level 3, and an exact half rounds to the even number.
    /// Nested objects are walked, but arrays come back unchanged.
    /// </summary>
    private static JToken AtLevel(JToken value, int level) => value switch
    {
        JObject scale when scale.ContainsKey("base") => (int)Math.Round((double)scale["base"]! + (double)scale["growth"]! * (level - 1)),
        JObject record => new JObject(record.Properties().Select(member => new JProperty(member.Name, AtLevel(member.Value, level)))),
        _ => value,
    };
}

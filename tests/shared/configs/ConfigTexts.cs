/*
 * Builds a full set of JSON config texts in memory, keyed by name, and loads it into a
 * ServerConfigsContainer. All makes the texts with as little in each as will load, and Load lays a
 * test's changes over them first.
 */
namespace Vantorel.Tests.Shared;

/// <summary>The smallest configuration that loads.</summary>
internal static class ConfigTexts
{
    /// <summary>
    /// FirstLevel is the index of the hero's first real level; the entries below it are null.
    /// </summary>
    private static readonly (string Name, LeagueType League, RarityType Rarity, int FirstLevel)[] Heroes =
    [
        ("Blink", LeagueType.Defier, RarityType.Common, 1),
        ("Petal", LeagueType.Defier, RarityType.Common, 1),
        ("Morkus", LeagueType.Champion, RarityType.Epic, 6),
        ("Ashton", LeagueType.Defier, RarityType.Common, 1),
        ("Regulus", LeagueType.Challenger, RarityType.Rare, 3),
        ("Azur", LeagueType.Legend, RarityType.Epic, 6),
    ];

    /// <summary>
    /// A change replaces the whole text of its name, and the last of several for one name wins.
    /// </summary>
    public static ServerConfigsContainer Load(params (string Name, string Text)[] changes)
    {
        var texts = All();
        foreach (var (name, text) in changes) texts[name] = text;
        var container = new ServerConfigsContainer();
        container.Load(texts);
        return container;
    }

    public static Dictionary<string, string> All()
    {
        string[] records = ["selectors", "battleConstants", "iapConstants", "analyticConstants", "iap_products", "shop_products"];
        string[] leagues = ["defier", "challenger", "champion", "renowned", "legend"];
        string[] lists = ["stats", "p", "l1", "l2", "n1", "n2", "ult"];

        var texts = records.ToDictionary(name => name, _ => "{}");
        texts["boosters"] = "[]";
        foreach (var league in leagues) texts["trophy_road_rewards_" + league] = $"{{ League: '{league}' }}";
        foreach (var (name, league, rarity, firstLevel) in Heroes)
        {
            texts[name + "_info"] = $"{{ Id: '{name}', UnlockLeague: '{league}', Rarity: '{rarity}' }}";
            // For Regulus, whose first level is 3, each list becomes [null, null, null, {}].
            foreach (var list in lists) texts[$"{name}_{list}"] = $"[{string.Concat(Enumerable.Repeat("null, ", firstLevel))}{{}}]";
        }

        return texts;
    }
}

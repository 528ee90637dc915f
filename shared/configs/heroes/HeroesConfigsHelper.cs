/*
 * Turns a map of texts into hero configurations. GetHeroesConfigs calls each hero's helper, which
 * comes back to Read with its own types, its name and a factory. The stats list alone decides how
 * many levels there are and which of them exist.
 */
namespace Vantorel.Shared;

/// <summary>Builds the hero configurations from their texts: per hero, seven lists indexed by level and one info record.</summary>
public static class HeroesConfigsHelper
{
    /// <summary>The order of the map decides the starting team and the card draws.</summary>
    public static Dictionary<string, HeroConfigWithLevels> GetHeroesConfigs(IReadOnlyDictionary<string, string> data) => new()
    {
        ["Blink"] = BlinkConfigHelper.GetHeroConfig(data),
        ["Petal"] = PetalConfigHelper.GetHeroConfig(data),
        ["Morkus"] = MorkusConfigHelper.GetHeroConfig(data),
        ["Ashton"] = AshtonConfigHelper.GetHeroConfig(data),
        ["Regulus"] = RegulusConfigHelper.GetHeroConfig(data),
        ["Azur"] = AzurConfigHelper.GetHeroConfig(data),
    };

    internal static HeroConfigWithLevels Read<TStats, TP, TL1, TL2, TN1, TN2, TUlt>(
        IReadOnlyDictionary<string, string> data, string hero, Func<TStats, TP, TL1, TL2, TN1, TN2, TUlt, BaseHeroConfig> createLevel)
    {
        var stats = ByLevel<TStats>(HeroStats.Suffix);
        var p = ByLevel<TP>("p");
        var l1 = ByLevel<TL1>("l1");
        var l2 = ByLevel<TL2>("l2");
        var n1 = ByLevel<TN1>("n1");
        var n2 = ByLevel<TN2>("n2");
        var ult = ByLevel<TUlt>("ult");
        return new HeroConfigWithLevels
        {
            Levels = [.. Enumerable.Range(0, stats.Count).Select(Level)],
            HeroInfo = Json.Read<HeroInfo>(data[$"{hero}_{HeroInfo.Suffix}"]),
        };

        // A null list fails with its key in the message, but null elements are kept, to be judged
        // level by level.
        List<T?> ByLevel<T>(string suffix) =>
            Json.Read<List<T?>?>(data[$"{hero}_{suffix}"]) ?? throw new InvalidDataException($"{hero}_{suffix} holds no list.");

        // With stats of [null, s1], level 0 becomes null and its ability entries are not looked
        // at, while level 1 needs an entry at index 1 in all six ability lists.
        BaseHeroConfig? Level(int level) => stats[level] is { } own
            ? createLevel(own, At(p, level), At(l1, level), At(l2, level), At(n1, level), At(n2, level), At(ult, level))
            : null;
    }

    /// <summary>
    /// ElementAtOrDefault gives null past the end, so a list that is too short fails in the same
    /// way as a null entry.
    /// </summary>
    private static T At<T>(List<T?> abilities, int level) =>
        abilities.ElementAtOrDefault(level) ?? throw new InvalidDataException($"{typeof(T).Name} is missing at level {level}.");
}

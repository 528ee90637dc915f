namespace Vantorel.Shared;

/// <summary>Which heroes each league opens.</summary>
public static class ConfigsContainerExtensions
{
    public static List<string> GetHeroesByLeague(this IConfigsContainer configs, LeagueType league) =>
        [.. configs.HeroesConfigs.Where(hero => hero.Value.HeroInfo.UnlockLeague == league).Select(hero => hero.Key)];

    /// <summary>The heroes of this league and those below it, lowest league first.</summary>
    public static List<string> GetUnlockedHeroes(this IConfigsContainer configs, LeagueType league) =>
        [.. Enum.GetValues<LeagueType>().Where(reached => reached <= league).SelectMany(configs.GetHeroesByLeague)];
}

/*
 * Numbers the heroes by their place in one array and builds the keys under which the trophy road's
 * texts are looked up.
 */
namespace Vantorel.Shared;

/// <summary>The hero ids and configuration keys that client and server agree on.</summary>
public static class SharedConstants
{
    public static class Heroes
    {
        public static readonly string[] IntIdToString = ["Petal", "Blink", "Morkus", "Ashton", "Regulus", "Azur"];

        /// <summary>
        /// Built from the array above, which must stay declared before it. Petal gives 0 and Azur
        /// 5, so reordering the names changes the ids, and a repeated name throws.
        /// </summary>
        public static readonly IReadOnlyDictionary<string, int> StringIdToInt =
            IntIdToString.Index().ToDictionary(hero => hero.Item, hero => hero.Index);

        public static string[] All => IntIdToString;
    }

    public static class Configs
    {
        public static class TropyRoad
        {
            public static string GetRewardTag(LeagueType league) => "rewards_" + league.ToString().ToLowerInvariant();

            public static string GetRewardKey(LeagueType league) => "trophy_road_" + GetRewardTag(league);
        }
    }
}

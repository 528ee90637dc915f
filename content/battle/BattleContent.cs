/*
 * Enters the battle's highlights, sounds and two maps in the catalogue, passing lambdas so that
 * the tables and art are not touched during registration.
 */
namespace Vantorel.Content;

/// <summary>The maps, the highlights of their cells, and which music a battle has.</summary>
internal static class BattleContent
{
    public static void Register(ContentRegistry content)
    {
        content.Bundled(ReferenceHexSelectorsAssets.Key, () => Highlights.Table);
        // The four paths go by position: music, win, lose, tie.
        content.Bundled(ResourceType.Sounds, nameof(BattleSoundsConfig), () => new BattleSoundsConfig(new BattleSoundsConfigData(
            "event:/Music/Battle", "event:/Jingles/Win", "event:/Jingles/Lose", "event:/Jingles/Tie")));
        MapArt.Register(content, "MapMeadow", label: "3.greenhouseFields", () => Meadow.Art);
        MapArt.Register(content, "MapRuins", label: "2.skyBattle", () => Ruins.Art);
    }
}

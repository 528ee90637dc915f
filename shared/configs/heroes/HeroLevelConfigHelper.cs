namespace Vantorel.Shared;

/// <summary>Finds the level at which a hero joins the player.</summary>
public static class HeroLevelConfigHelper
{
    public static int GetFirstAvailableLevel(this HeroConfigWithLevels heroConfigWithLevels)
    {
        var level = heroConfigWithLevels.Levels.FindIndex(config => config is not null);
        return level >= 0 ? level : throw new InvalidOperationException("GetFirstHeroLevel: all levels is null");
    }
}

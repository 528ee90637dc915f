/*
 * Fills the text block for one hero and passes the hero's name on to the scene's platform. The two
 * steps are separate calls, so the texts can be filled without changing the model on the platform.
 */
namespace Vantorel.Client;

/// <summary>The selected hero's name, level and numbers, and the hero on the platform while the collection is shown.</summary>
public sealed class HeroFullInfoBlock : Component
{
    public required Label HeroTitle { get; init; }
    public required SceneObject HeroLevelBlock { get; init; }
    public required Label HeroLevel { get; init; }
    public required Label HeroActionPoints { get; init; }
    public required Label HeroHealth { get; init; }

    /// <summary>
    /// Searched for on first use and then kept; Single throws unless the scenes hold exactly one.
    /// </summary>
    private HeroSceneVisual HeroSceneVisual => field ??= GameLoop.Current.Scenes.FindAll<HeroSceneVisual>().Single();

    public void Initialize(int heroId, int level, IConfigsContainer configs, Profile profile)
    {
        var name = SharedConstants.Heroes.IntIdToString[heroId];
        // A null owned hero means the player lacks it. The numbers still come from the config, at
        // the level passed in, which must exist there.
        var (owned, stats) = (profile.GetHero(heroId), configs.HeroesConfigs[name].Levels[level]!.Stats);
        HeroTitle.Text = Localization.Get(Area.HeroNames, name);
        HeroLevelBlock.Active = owned != null;
        // Gives an empty text for a hero not owned, whose level block is hidden as well.
        HeroLevel.Text = $"{owned?.Level}";
        HeroActionPoints.Text = $"{stats.ActionPoints}";
        HeroHealth.Text = $"{stats.Health}";
    }

    public void PutOnPlatform(int heroId) => HeroSceneVisual.SetHero(SharedConstants.Heroes.IntIdToString[heroId]);
}

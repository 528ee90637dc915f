namespace Vantorel.Client;

/// <summary>A section of a localisation file, which uses its name.</summary>
public enum Area
{
    HeroNames,
    AbilityNames,
    AbilityTooltips,
    HeroStatuses,
    BattleTutorial,
    Common,
    CollectionScreen,
    BattleScreen,
    MetaScreen,
    IapScreen,
    IapProducts,
    MetaNames,
    TrophyRoad,
    SettingsScreen,
}

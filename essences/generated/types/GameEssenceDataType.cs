/*
 * Gives each kind of collection and entity a one-byte number, which entity classes pass to their
 * base constructor.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>The kind of an essence, as it travels: collections first, then entities.</summary>
public enum GameEssenceDataType : byte
{
    /// <summary>
    /// The default value of the enum, so an unset field reads as no kind.
    /// </summary>
    None = 0,
    MListUshort = 1,
    MListCellItem = 2,
    MListHero = 3,
    MListHeroStatus = 4,
    MListAbilityEvent = 5,
    MListMovePointData = 6,
    MListAbility = 7,
    MListActionData = 8,
    MListVector3int = 9,
    MDictionaryVector3intBCellModel = 10,
    MListBCellModel = 11,
    /// <summary>
    /// Entities start here, after collections 1 to 11; renumbering a member changes what peers
    /// understand by it.
    /// </summary>
    BattleInfo = 12,
    HeroStatus = 13,
    Ability = 14,
    AbilityEvent = 15,
    CellItem = 16,
    Hero = 17,
    HeroPassive = 18,
    MovePointData = 19,
    ActionData = 20,
    BattlePlayer = 21,
    BFieldModel = 22,
    BCellModel = 23,
    PathInfo = 24,
}

/*
 * Gives the generic list bases their concrete element types. Each class passes its own type tag to
 * its base, and the two lists of plain values, ushort and Vector3Int, also pass the codec for one
 * element, while the reference lists pass none. Holding the elements is left to MValueList and
 * MReferenceList. NotifyCleared is written out per class because each handler interface names its
 * clear callback after its own list.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>A replicated list of numbers.</summary>
public sealed class MListUshort(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MValueList<ushort, IMListUshortHandler>(GameEssenceDataType.MListUshort, Wire.UInt16, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// With no handler attached the null-conditional call does nothing, so a list can be cleared
    /// without a listener. The same holds for the lists below.
    /// </summary>
    private protected override void NotifyCleared() => Handler?.OnClearMListUshort();
}

/// <summary>A replicated list of cell items.</summary>
public sealed class MListCellItem(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<CellItem, IMListCellItemHandler>(GameEssenceDataType.MListCellItem, dataCreator, isEnablingEvents)
{
    private protected override void NotifyCleared() => Handler?.OnClearMListCellItem();
}

/// <summary>A replicated list of heroes.</summary>
public sealed class MListHero(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<Hero, IMListHeroHandler>(GameEssenceDataType.MListHero, dataCreator, isEnablingEvents)
{
    private protected override void NotifyCleared() => Handler?.OnClearMListHero();
}

/// <summary>A replicated list of hero statuses.</summary>
public sealed class MListHeroStatus(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<HeroStatus, IMListHeroStatusHandler>(GameEssenceDataType.MListHeroStatus, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// The compiler checks this callback against the handler interface, but not against the type
    /// tag: a tag left over from a copied class still compiles.
    /// </summary>
    private protected override void NotifyCleared() => Handler?.OnClearMListHeroStatus();
}

/// <summary>A replicated list of ability events.</summary>
public sealed class MListAbilityEvent(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<AbilityEvent, IMListAbilityEventHandler>(GameEssenceDataType.MListAbilityEvent, dataCreator, isEnablingEvents)
{
    private protected override void NotifyCleared() => Handler?.OnClearMListAbilityEvent();
}

/// <summary>A replicated list of move points.</summary>
public sealed class MListMovePointData(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<MovePointData, IMListMovePointDataHandler>(GameEssenceDataType.MListMovePointData, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// One call stands for the whole list, whatever its length, and it passes no elements.
    /// </summary>
    private protected override void NotifyCleared() => Handler?.OnClearMListMovePointData();
}

/// <summary>A replicated list of abilities.</summary>
public sealed class MListAbility(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<Ability, IMListAbilityHandler>(GameEssenceDataType.MListAbility, dataCreator, isEnablingEvents)
{
    private protected override void NotifyCleared() => Handler?.OnClearMListAbility();
}

/// <summary>A replicated list of actions.</summary>
public sealed class MListActionData(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<ActionData, IMListActionDataHandler>(GameEssenceDataType.MListActionData, dataCreator, isEnablingEvents)
{
    private protected override void NotifyCleared() => Handler?.OnClearMListActionData();
}

/// <summary>A replicated list of positions.</summary>
public sealed class MListVector3int(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MValueList<Vector3Int, IMListVector3intHandler>(GameEssenceDataType.MListVector3int, Wire.Position, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// Elements use Wire.Position, the codec that MovePointData.Point uses too, so changing it
    /// alters both layouts. PathInfo.Path is a list of this type.
    /// </summary>
    private protected override void NotifyCleared() => Handler?.OnClearMListVector3int();
}

/// <summary>A replicated list of cells.</summary>
public sealed class MListBCellModel(GameDataCreator? dataCreator, bool isEnablingEvents)
    : MReferenceList<BCellModel, IMListBCellModelHandler>(GameEssenceDataType.MListBCellModel, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// MDictionaryVector3intBCellModel holds cells too but reports to its own handler, so clearing
    /// that map does not itself raise this callback.
    /// </summary>
    private protected override void NotifyCleared() => Handler?.OnClearMListBCellModel();
}

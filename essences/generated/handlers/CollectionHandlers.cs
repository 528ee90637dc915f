namespace KerrowinEssencesSystem.GameCore.Generated.Handlers;

/// <summary>Listens to one list. Every callback does nothing unless it is implemented.</summary>
public interface IMListHandler<in T>
{
    void OnAddList(T value) { }
    void OnSetList(ushort idx, T value) { }
    void OnRemoveList(ushort idx, T value) { }
}

/// <summary>Listens to a list of numbers.</summary>
public interface IMListUshortHandler : IMListHandler<ushort> { void OnClearMListUshort() { } }

/// <summary>Listens to a list of cell items.</summary>
public interface IMListCellItemHandler : IMListHandler<CellItem> { void OnClearMListCellItem() { } }

/// <summary>Listens to a list of heroes.</summary>
public interface IMListHeroHandler : IMListHandler<Hero> { void OnClearMListHero() { } }

/// <summary>Listens to a list of hero statuses.</summary>
public interface IMListHeroStatusHandler : IMListHandler<HeroStatus> { void OnClearMListHeroStatus() { } }

/// <summary>Listens to a list of ability events.</summary>
public interface IMListAbilityEventHandler : IMListHandler<AbilityEvent> { void OnClearMListAbilityEvent() { } }

/// <summary>Listens to a list of move points.</summary>
public interface IMListMovePointDataHandler : IMListHandler<MovePointData> { void OnClearMListMovePointData() { } }

/// <summary>Listens to a list of abilities.</summary>
public interface IMListAbilityHandler : IMListHandler<Ability> { void OnClearMListAbility() { } }

/// <summary>Listens to a list of actions.</summary>
public interface IMListActionDataHandler : IMListHandler<ActionData> { void OnClearMListActionData() { } }

/// <summary>Listens to a list of positions.</summary>
public interface IMListVector3intHandler : IMListHandler<Vector3Int> { void OnClearMListVector3int() { } }

/// <summary>Listens to a list of cells.</summary>
public interface IMListBCellModelHandler : IMListHandler<BCellModel> { void OnClearMListBCellModel() { } }

/// <summary>Listens to the map of cells.</summary>
public interface IMDictionaryVector3intBCellModelHandler
{
    void OnAddDict(Vector3Int key, BCellModel value) { }
    void OnSetDict(Vector3Int key, BCellModel value) { }
    void OnRemoveDict(Vector3Int key, BCellModel value) { }
    void OnClearMDictionaryVector3intBCellModel() { }
}

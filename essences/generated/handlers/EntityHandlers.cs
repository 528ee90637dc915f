namespace KerrowinEssencesSystem.GameCore.Generated.Handlers;

/// <summary>Listens to one entity. Every callback does nothing unless it is implemented.</summary>
/// <remarks>A change callback comes only when the value has changed, and after it has been stored.</remarks>
public interface IEntityHandler
{
    /// <summary>The entity's snapshot body has been applied. Event streams never raise this.</summary>
    void OnDeserialized() { }
}

/// <summary>Listens to the changes of one <see cref="BattleInfo"/>.</summary>
public interface IBattleInfoHandler : IEntityHandler
{
    void OnTurnTimerChanged(long value) { }
    void OnRoundChanged(int value) { }
    void OnCurrentBattlePhaseChanged(BattlePhase value) { }
    void OnCurrentBattlePhaseStageChanged(BattlePhaseStage value) { }
    void OnHeroesSequenceChanged(MListUshort? value) { }
    void OnCellItemsChanged(MListCellItem? value) { }
    void OnAliveHeroesChanged(MListHero? value) { }
    void OnAllRefHeroesChanged(MListHero? value) { }
    void OnStatusesToRemoveBeforeNextRoundChanged(MListHeroStatus? value) { }
}

/// <summary>Listens to the changes of one <see cref="HeroStatus"/>.</summary>
public interface IHeroStatusHandler : IEntityHandler
{
    void OnTypeChanged(HeroStatusType value) { }
    void OnRoundsRemainingChanged(sbyte value) { }
    void OnValueChanged(int value) { }
    void OnValueExtraChanged(int value) { }
    void OnIsValuePercentChanged(bool value) { }
    void OnOwnerHeroChanged(Hero? value) { }
    void OnLinkedHeroChanged(Hero? value) { }
    void OnActionDataChanged(ActionData? value) { }
}

/// <summary>Listens to the changes of one <see cref="Ability"/>.</summary>
public interface IAbilityHandler : IEntityHandler
{
    void OnIdChanged(string? value) { }
    void OnValueChanged(int value) { }
    void OnValueExtraChanged(int value) { }
    void OnIsValuePercentChanged(bool value) { }
    void OnIsSoftChanged(bool value) { }
    void OnIsInstantCallbackChanged(bool value) { }
    void OnSelectorChanged(string? value) { }
    void OnTypeChanged(AbilityType value) { }
    void OnIsMovingSkillChanged(bool value) { }
    void OnTargetChanged(AbilityTarget value) { }
    void OnUseConditionChanged(AbilityUseCondition value) { }
    void OnIsLockedChanged(bool value) { }
    void OnAbilityRangeChanged(int value) { }
    void OnAbilityEventsChanged(MListAbilityEvent? value) { }
    void OnMaxCooldownChanged(sbyte value) { }
    void OnCurrentCooldownChanged(sbyte value) { }
    void OnAnimationVariationKeyChanged(byte value) { }
}

/// <summary>Listens to the changes of one <see cref="AbilityEvent"/>.</summary>
public interface IAbilityEventHandler : IEntityHandler
{
    void OnAbilityChanged(Ability? value) { }
    void OnTypeChanged(AbilityEventType value) { }
    void OnHeroChanged(Hero? value) { }
    void OnIntValueChanged(int value) { }
    void OnDebugTargetIntValueChanged(int value) { }
    void OnEventGroupIdChanged(byte value) { }
    void OnTargetPositionChanged(Vector3Int value) { }
    void OnTargetCellItemChanged(CellItem? value) { }
    void OnAddedStatusChanged(HeroStatus? value) { }
    void OnEventSourceChanged(AbilityEventSource value) { }
}

/// <summary>Listens to the changes of one <see cref="CellItem"/>.</summary>
public interface ICellItemHandler : IEntityHandler
{
    void OnIdChanged(string? value) { }
    void OnStatusChanged(CellItemStatus value) { }
    void OnPositionChanged(Vector3Int value) { }
    void OnTypeChanged(CellItemType value) { }
    void OnMaxDurationChanged(ushort value) { }
    void OnDurationExtraChanged(ushort value) { }
    void OnCurrentDurationTickChanged(ushort value) { }
    void OnAppliedAbilityChanged(Ability? value) { }
    void OnActionDataChanged(ActionData? value) { }
    void OnMovesDataChanged(MListMovePointData? value) { }
}

/// <summary>Listens to the changes of one <see cref="Hero"/>.</summary>
public interface IHeroHandler : IEntityHandler
{
    void OnIdChanged(string? value) { }
    void OnLevelChanged(int value) { }
    void OnActionPointsChanged(byte value) { }
    void OnAbilitiesChanged(MListAbility? value) { }
    void OnPassiveChanged(HeroPassive? value) { }
    void OnStatusesChanged(MListHeroStatus? value) { }
    void OnPositionChanged(Vector3Int value) { }
    void OnActionsDataChanged(MListActionData? value) { }
    void OnMovesDataChanged(MListMovePointData? value) { }
    void OnMoveDataIsSetChanged(bool value) { }
    void OnAbilityDataIsSetChanged(bool value) { }
    void OnHelpPositionDataChanged(MListVector3int? value) { }
    void OnIsMovingLockedChanged(bool value) { }
    void OnMaxHPChanged(int value) { }
    void OnHPChanged(int value) { }
    void OnLifeStatusChanged(byte value) { }
}

/// <summary>Listens to the changes of one <see cref="HeroPassive"/>.</summary>
public interface IHeroPassiveHandler : IEntityHandler
{
    void OnTypeChanged(HeroPassiveType value) { }
    void OnLinkedAbilityChanged(Ability? value) { }
}

/// <summary>Listens to the changes of one <see cref="MovePointData"/>.</summary>
public interface IMovePointDataHandler : IEntityHandler
{
    void OnPointChanged(Vector3Int value) { }
    void OnAbilityEventChanged(AbilityEvent? value) { }
    void OnIsNeedToStopMoveAnimationChanged(bool value) { }
    void OnIsLastPointChanged(bool value) { }
    void OnIsOnlyAbilityEventDataChanged(bool value) { }
}

/// <summary>Listens to the changes of one <see cref="ActionData"/>.</summary>
public interface IActionDataHandler : IEntityHandler
{
    void OnSourceHeroChanged(Hero? value) { }
    void OnAbilityChanged(Ability? value) { }
    void OnTargetPositionChanged(Vector3Int value) { }
    void OnStatusEventsChanged(MListAbilityEvent? value) { }
}

/// <summary>Listens to the changes of one <see cref="BattlePlayer"/>.</summary>
public interface IBattlePlayerHandler : IEntityHandler
{
    void OnNicknameChanged(string? value) { }
    void OnIsBotChanged(bool value) { }
    void OnHeroesChanged(MListHero? value) { }
}

/// <summary>Listens to the changes of one <see cref="BFieldModel"/>.</summary>
public interface IBFieldModelHandler : IEntityHandler
{
    void OnAddressableKeyChanged(string? value) { }
    void OnCellsChanged(MDictionaryVector3intBCellModel? value) { }
}

/// <summary>Listens to the changes of one <see cref="BCellModel"/>.</summary>
public interface IBCellModelHandler : IEntityHandler
{
    void OnFieldTypeChanged(FieldType value) { }
    void OnPositionChanged(Vector3Int value) { }
    void OnNeighboursCellsChanged(MListBCellModel? value) { }
    void OnTeamNumberChanged(TeamNumber value) { }
    void OnSpawnSlotIdxChanged(byte value) { }
    void OnObstacleIndexChanged(int value) { }
    void OnStatusChanged(BCellStatus value) { }
    void OnLockedCellTypeChanged(LockedCellType value) { }
}

/// <summary>Listens to the changes of one <see cref="PathInfo"/>.</summary>
public interface IPathInfoHandler : IEntityHandler
{
    void OnPathChanged(MListVector3int? value) { }
}

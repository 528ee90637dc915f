namespace KerrowinEssencesSystem.GameCore.Generated.Handlers;

// A creation is announced while the entity is still blank, and a removal just before it is cleaned and pooled.

/// <summary>Told when each <see cref="BattleInfo"/> comes and goes.</summary>
public interface IBattleInfoCreateHandler
{
    void OnCreateBattleInfo(BattleInfo essence);
    void OnRemoveBattleInfo(BattleInfo essence) { }
}

/// <summary>Told when each <see cref="HeroStatus"/> comes and goes.</summary>
public interface IHeroStatusCreateHandler
{
    void OnCreateHeroStatus(HeroStatus essence);
    void OnRemoveHeroStatus(HeroStatus essence) { }
}

/// <summary>Told when each <see cref="Ability"/> comes and goes.</summary>
public interface IAbilityCreateHandler
{
    void OnCreateAbility(Ability essence);
    void OnRemoveAbility(Ability essence) { }
}

/// <summary>Told when each <see cref="AbilityEvent"/> comes and goes.</summary>
public interface IAbilityEventCreateHandler
{
    void OnCreateAbilityEvent(AbilityEvent essence);
    void OnRemoveAbilityEvent(AbilityEvent essence) { }
}

/// <summary>Told when each <see cref="CellItem"/> comes and goes.</summary>
public interface ICellItemCreateHandler
{
    void OnCreateCellItem(CellItem essence);
    void OnRemoveCellItem(CellItem essence) { }
}

/// <summary>Told when each <see cref="Hero"/> comes and goes.</summary>
public interface IHeroCreateHandler
{
    void OnCreateHero(Hero essence);
    void OnRemoveHero(Hero essence) { }
}

/// <summary>Told when each <see cref="HeroPassive"/> comes and goes.</summary>
public interface IHeroPassiveCreateHandler
{
    void OnCreateHeroPassive(HeroPassive essence);
    void OnRemoveHeroPassive(HeroPassive essence) { }
}

/// <summary>Told when each <see cref="MovePointData"/> comes and goes.</summary>
public interface IMovePointDataCreateHandler
{
    void OnCreateMovePointData(MovePointData essence);
    void OnRemoveMovePointData(MovePointData essence) { }
}

/// <summary>Told when each <see cref="ActionData"/> comes and goes.</summary>
public interface IActionDataCreateHandler
{
    void OnCreateActionData(ActionData essence);
    void OnRemoveActionData(ActionData essence) { }
}

/// <summary>Told when each <see cref="BattlePlayer"/> comes and goes.</summary>
public interface IBattlePlayerCreateHandler
{
    void OnCreateBattlePlayer(BattlePlayer essence);
    void OnRemoveBattlePlayer(BattlePlayer essence) { }
}

/// <summary>Told when each <see cref="BFieldModel"/> comes and goes.</summary>
public interface IBFieldModelCreateHandler
{
    void OnCreateBFieldModel(BFieldModel essence);
    void OnRemoveBFieldModel(BFieldModel essence) { }
}

/// <summary>Told when each <see cref="BCellModel"/> comes and goes.</summary>
public interface IBCellModelCreateHandler
{
    void OnCreateBCellModel(BCellModel essence);
    void OnRemoveBCellModel(BCellModel essence) { }
}

/// <summary>Told when each <see cref="PathInfo"/> comes and goes.</summary>
public interface IPathInfoCreateHandler
{
    void OnCreatePathInfo(PathInfo essence);
    void OnRemovePathInfo(PathInfo essence) { }
}

/*
 * Puts typed entry points over the creator's generic pool calls, so that callers pick an essence
 * kind by method name and not by type argument. Each Obtain method hands its owner, id and network
 * flag unchanged to the generic Obtain, and the matching ReturnToPool method gives the essence
 * back once nothing references it. The create handler slots serve the same life cycle: an entity
 * announces its coming and going through the slot for its kind, as Ability does in
 * AnnounceCreation and AnnounceRemoval. Set a slot before obtaining essences of its kind, because
 * an announcement that meets a null slot reaches nobody.
 */
namespace Vantorel.Essences;

// An id of 0 asks for a new one. Only essences that nothing references may be returned by hand.
public sealed partial class GameDataCreator
{
    /// <summary>
    /// Each slot holds one handler, so assigning a second replaces the first; several listeners
    /// need one handler that passes the calls on. The slots cover the entity kinds. The lists and
    /// the cell map have none and are watched through their own collection handlers.
    /// </summary>
    public IBattleInfoCreateHandler? BattleInfoCreateHandler { get; set; }
    public IHeroStatusCreateHandler? HeroStatusCreateHandler { get; set; }
    /// <summary>
    /// Ability reads this slot with a null-conditional call on the creator passed to it, so two
    /// creators can have different listeners.
    /// </summary>
    public IAbilityCreateHandler? AbilityCreateHandler { get; set; }
    public IAbilityEventCreateHandler? AbilityEventCreateHandler { get; set; }
    public ICellItemCreateHandler? CellItemCreateHandler { get; set; }
    public IHeroCreateHandler? HeroCreateHandler { get; set; }
    public IHeroPassiveCreateHandler? HeroPassiveCreateHandler { get; set; }
    public IMovePointDataCreateHandler? MovePointDataCreateHandler { get; set; }
    public IActionDataCreateHandler? ActionDataCreateHandler { get; set; }
    public IBattlePlayerCreateHandler? BattlePlayerCreateHandler { get; set; }
    public IBFieldModelCreateHandler? BFieldModelCreateHandler { get; set; }
    public IBCellModelCreateHandler? BCellModelCreateHandler { get; set; }
    public IPathInfoCreateHandler? PathInfoCreateHandler { get; set; }

    /// <summary>
    /// Calls All again on each read, so take the result into a local before a loop that uses it
    /// repeatedly.
    /// </summary>
    public IReadOnlyList<BFieldModel> BFieldModelEssences => All<BFieldModel>();

    /// <summary>
    /// The type argument is written out because C# cannot infer it from a return type. With the
    /// defaults, ObtainMListUshort(1) becomes Obtain with owner 1, id 0 and false, which asks for a
    /// new id; ObtainMListUshort(1, 57, true) passes on id 57 and the flag as given.
    /// </summary>
    public MListUshort ObtainMListUshort(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListUshort>(ownerPeerId, id, isReceivedFromNet);
    public MListCellItem ObtainMListCellItem(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListCellItem>(ownerPeerId, id, isReceivedFromNet);
    public MListHero ObtainMListHero(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListHero>(ownerPeerId, id, isReceivedFromNet);
    public MListHeroStatus ObtainMListHeroStatus(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListHeroStatus>(ownerPeerId, id, isReceivedFromNet);
    public MListAbilityEvent ObtainMListAbilityEvent(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListAbilityEvent>(ownerPeerId, id, isReceivedFromNet);
    public MListMovePointData ObtainMListMovePointData(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListMovePointData>(ownerPeerId, id, isReceivedFromNet);
    public MListAbility ObtainMListAbility(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListAbility>(ownerPeerId, id, isReceivedFromNet);
    public MListActionData ObtainMListActionData(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListActionData>(ownerPeerId, id, isReceivedFromNet);
    public MListVector3int ObtainMListVector3int(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListVector3int>(ownerPeerId, id, isReceivedFromNet);
    /// <summary>
    /// Keyed by position with the cell as value, so its listeners receive both on each add, set and
    /// remove, where list listeners receive an index or the value alone.
    /// </summary>
    public MDictionaryVector3intBCellModel ObtainMDictionaryVector3intBCellModel(
        sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MDictionaryVector3intBCellModel>(ownerPeerId, id, isReceivedFromNet);
    public MListBCellModel ObtainMListBCellModel(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MListBCellModel>(ownerPeerId, id, isReceivedFromNet);
    /// <summary>
    /// From here down the kinds are entities, each with a create handler slot. A new one is
    /// announced while still blank, so a create handler that needs its values must wait for the
    /// change callbacks.
    /// </summary>
    public BattleInfo ObtainBattleInfo(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<BattleInfo>(ownerPeerId, id, isReceivedFromNet);
    public HeroStatus ObtainHeroStatus(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<HeroStatus>(ownerPeerId, id, isReceivedFromNet);
    public Ability ObtainAbility(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<Ability>(ownerPeerId, id, isReceivedFromNet);
    public AbilityEvent ObtainAbilityEvent(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<AbilityEvent>(ownerPeerId, id, isReceivedFromNet);
    public CellItem ObtainCellItem(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<CellItem>(ownerPeerId, id, isReceivedFromNet);
    public Hero ObtainHero(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<Hero>(ownerPeerId, id, isReceivedFromNet);
    public HeroPassive ObtainHeroPassive(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<HeroPassive>(ownerPeerId, id, isReceivedFromNet);
    public MovePointData ObtainMovePointData(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<MovePointData>(ownerPeerId, id, isReceivedFromNet);
    public ActionData ObtainActionData(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<ActionData>(ownerPeerId, id, isReceivedFromNet);
    public BattlePlayer ObtainBattlePlayer(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<BattlePlayer>(ownerPeerId, id, isReceivedFromNet);
    public BFieldModel ObtainBFieldModel(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<BFieldModel>(ownerPeerId, id, isReceivedFromNet);
    public BCellModel ObtainBCellModel(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<BCellModel>(ownerPeerId, id, isReceivedFromNet);
    public PathInfo ObtainPathInfo(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) =>
        Obtain<PathInfo>(ownerPeerId, id, isReceivedFromNet);

    /// <summary>
    /// The parameter type lets the compiler reject an essence of another kind. Drop your own
    /// variable as well after the call, since a pooled instance can be handed out again as a
    /// different essence.
    /// </summary>
    public void ReturnToPoolMListUshort(MListUshort essence) => ReturnToPool(essence);
    public void ReturnToPoolMListCellItem(MListCellItem essence) => ReturnToPool(essence);
    public void ReturnToPoolMListHero(MListHero essence) => ReturnToPool(essence);
    public void ReturnToPoolMListHeroStatus(MListHeroStatus essence) => ReturnToPool(essence);
    public void ReturnToPoolMListAbilityEvent(MListAbilityEvent essence) => ReturnToPool(essence);
    public void ReturnToPoolMListMovePointData(MListMovePointData essence) => ReturnToPool(essence);
    public void ReturnToPoolMListAbility(MListAbility essence) => ReturnToPool(essence);
    public void ReturnToPoolMListActionData(MListActionData essence) => ReturnToPool(essence);
    public void ReturnToPoolMListVector3int(MListVector3int essence) => ReturnToPool(essence);
    public void ReturnToPoolMDictionaryVector3intBCellModel(MDictionaryVector3intBCellModel essence) => ReturnToPool(essence);
    public void ReturnToPoolMListBCellModel(MListBCellModel essence) => ReturnToPool(essence);
    public void ReturnToPoolBattleInfo(BattleInfo essence) => ReturnToPool(essence);
    public void ReturnToPoolHeroStatus(HeroStatus essence) => ReturnToPool(essence);
    /// <summary>
    /// An ability can be held by a hero's list, a passive, an action, a cell item or an ability
    /// event. Clear those that point to it first.
    /// </summary>
    public void ReturnToPoolAbility(Ability essence) => ReturnToPool(essence);
    public void ReturnToPoolAbilityEvent(AbilityEvent essence) => ReturnToPool(essence);
    public void ReturnToPoolCellItem(CellItem essence) => ReturnToPool(essence);
    public void ReturnToPoolHero(Hero essence) => ReturnToPool(essence);
    public void ReturnToPoolHeroPassive(HeroPassive essence) => ReturnToPool(essence);
    public void ReturnToPoolMovePointData(MovePointData essence) => ReturnToPool(essence);
    public void ReturnToPoolActionData(ActionData essence) => ReturnToPool(essence);
    public void ReturnToPoolBattlePlayer(BattlePlayer essence) => ReturnToPool(essence);
    public void ReturnToPoolBFieldModel(BFieldModel essence) => ReturnToPool(essence);
    /// <summary>
    /// Cells can be held by the field's map and by the neighbour lists of other cells, so taking
    /// one out of the map alone may leave it referenced.
    /// </summary>
    public void ReturnToPoolBCellModel(BCellModel essence) => ReturnToPool(essence);
    public void ReturnToPoolPathInfo(PathInfo essence) => ReturnToPool(essence);
}

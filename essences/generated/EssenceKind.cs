/*
 * Maps each essence data type to a constructor, an empty typed list and a writer of change
 * records. Define builds each entry of the one static table, and callers find an entry by data
 * type or, through a cache, by C# type. Each kind holds a blank essence, made without a creator,
 * which supplies its data type and writes its records.
 */
using System.Collections;

namespace Vantorel.Essences;

/// <summary>One of the kinds of essence: how to make one, and how to write its change records.</summary>
internal sealed class EssenceKind(Func<GameDataCreator?, bool, Essence> construct, Func<IList> newTypeList)
{
    // In the order of their data types.
    public static readonly IReadOnlyList<EssenceKind> All =
    [
        Define((creator, events) => new MListUshort(creator, events)),
        Define((creator, events) => new MListCellItem(creator, events)),
        Define((creator, events) => new MListHero(creator, events)),
        Define((creator, events) => new MListHeroStatus(creator, events)),
        Define((creator, events) => new MListAbilityEvent(creator, events)),
        Define((creator, events) => new MListMovePointData(creator, events)),
        Define((creator, events) => new MListAbility(creator, events)),
        Define((creator, events) => new MListActionData(creator, events)),
        Define((creator, events) => new MListVector3int(creator, events)),
        Define((creator, events) => new MDictionaryVector3intBCellModel(creator, events)),
        Define((creator, events) => new MListBCellModel(creator, events)),
        Define((creator, events) => new BattleInfo(creator, events)),
        Define((creator, events) => new HeroStatus(creator, events)),
        Define((creator, events) => new Ability(creator, events)),
        Define((creator, events) => new AbilityEvent(creator, events)),
        Define((creator, events) => new CellItem(creator, events)),
        Define((creator, events) => new Hero(creator, events)),
        Define((creator, events) => new HeroPassive(creator, events)),
        Define((creator, events) => new MovePointData(creator, events)),
        Define((creator, events) => new ActionData(creator, events)),
        Define((creator, events) => new BattlePlayer(creator, events)),
        Define((creator, events) => new BFieldModel(creator, events)),
        Define((creator, events) => new BCellModel(creator, events)),
        Define((creator, events) => new PathInfo(creator, events)),
    ];

    // Never changed. It answers for its kind, since the essence that a record is about may be pooled by the time it is written.
    private readonly Essence _blank = construct(null, false);

    public GameEssenceDataType DataType => _blank.EssenceMetaInfo.EssenceDataType;

    public static EssenceKind Of<T>() where T : Essence => Cache<T>.Kind;

    /// <summary>
    /// Data types start at 1 and the table at 0, so 1 gives All[0] and 12 gives All[11], the
    /// BattleInfo kind. Entries must therefore keep the order of the enum; 0 and 25 throw.
    /// </summary>
    public static EssenceKind Of(GameEssenceDataType dataType) =>
        IsDefined(dataType) ? All[(int)dataType - 1] : throw new ArgumentOutOfRangeException(nameof(dataType), dataType, "Not an essence.");

    /// <summary>
    /// An undefined data type gives false here, where Of would throw.
    /// </summary>
    public static bool IsEntity(GameEssenceDataType dataType) => IsDefined(dataType) && Of(dataType)._blank is Entity;

    public Essence Construct(GameDataCreator creator, bool isEnablingEvents) => construct(creator, isEnablingEvents);

    public IList NewTypeList() => newTypeList();

    /// <summary>
    /// Passes the record to the blank, so a WriteChange may use only the record and what the
    /// constructor set.
    /// </summary>
    public void WriteChange(GameEvent record, ref byte[] bytes, ref int offset) => _blank.WriteChange(record, ref bytes, ref offset);

    private static bool IsDefined(GameEssenceDataType dataType) => dataType > 0 && (int)dataType <= All.Count;

    /// <summary>
    /// The lambda's return type fixes T, so the list is a List of that very type although callers
    /// see an IList.
    /// </summary>
    private static EssenceKind Define<T>(Func<GameDataCreator?, bool, T> construct) where T : Essence =>
        new(construct, () => new List<T>());

    private static class Cache<T>
    {
        /// <summary>
        /// Searched once per T. Single throws unless exactly one blank matches, so T must be a
        /// concrete kind: Essence itself would match all 24.
        /// </summary>
        public static readonly EssenceKind Kind = All.Single(kind => kind._blank is T);
    }
}

using System.Collections;

namespace Vantorel.Essences;

/// <summary>The factory, registry and pools of one battle's essences. Used by one thread at a time.</summary>
/// <param name="eventsController">Given on a sending creator, whose essences record every change; null on a receiving one.</param>
public sealed partial class GameDataCreator(GameEventsController? eventsController = null)
{
    private const int TypeListSlot = 0;
    private const int HurtablesSlot = 1;

    private readonly Dictionary<GameEssenceDataType, Store> _stores =
        EssenceKind.All.ToDictionary(kind => kind.DataType, kind => new Store(kind, new Stack<Essence>(), kind.NewTypeList()));

    private readonly List<IHurtable> _hurtableComps = [];

    /// <summary>Every live essence under its id.</summary>
    public Dictionary<ushort, IGameBaseType> EssencesTable { get; } = [];

    public GameEventsController? GameEventsController { get; } = eventsController;

    /// <summary>The next id to hand out; 0 once all have been.</summary>
    public ushort IdHolder { get; private set; } = 1;

    public IReadOnlyList<IHurtable> Hurtables => _hurtableComps;

    /// <summary>The live entities of one type, in no particular order.</summary>
    public IReadOnlyList<T> All<T>() where T : Entity => (List<T>)_stores[EssenceKind.Of<T>().DataType].TypeList;

    /// <summary>The live essence with this id; null when there is none or it is of another type.</summary>
    public T? Find<T>(ushort id) where T : Essence => EssencesTable.GetValueOrDefault(id) as T;

    /// <summary>Cleans an essence that nothing references, with everything that only it references, and pools it.</summary>
    public void ReturnToPool(IGameBaseType essence)
    {
        var info = essence.EssenceMetaInfo;
        if (!_stores.TryGetValue(info.EssenceDataType, out var store)) return;
        if (info.InPool || info.RefsCount > 0)
            throw new InvalidOperationException($"{info.EssenceDataType} {info.Id} is already in the pool or is still referenced.");

        var returned = (Essence)essence;
        (returned as Entity)?.AnnounceRemoval(this);
        returned.Clean();
        if (returned is Entity) Delist(store.TypeList, returned, TypeListSlot);
        if (returned is IHurtable) Delist(_hurtableComps, returned, HurtablesSlot);

        // An essence that outlived a clearing is no longer the owner of its id.
        if (Find<Essence>(info.Id) == returned) EssencesTable.Remove(info.Id);
        store.Pool.Push(returned);
        info.InPool = true;
    }

    /// <summary>Pools every unreferenced essence, forgets those that only hold each other, and starts the ids again.</summary>
    public void Clear()
    {
        foreach (var root in EssencesTable.Values.Where(essence => essence.EssenceMetaInfo.RefsCount == 0).ToList())
        {
            var info = root.EssenceMetaInfo;
            if (info.InPool) LogSystem.Err($"Essence(id{info.Id}) is in the pool and is in the essencesTable");
            else ReturnToPool(root);
        }

        if (EssencesTable.Count != 0) LogSystem.Err($"EssencesTable.Count != 0: {EssencesTable.Count}");
        EssencesTable.Clear();
        IdHolder = 1;
    }

    internal T Obtain<T>(sbyte ownerPeerId, ushort id = 0, bool isReceivedFromNet = false) where T : Essence =>
        (T)Obtain(_stores[EssenceKind.Of<T>().DataType], ownerPeerId, id, isReceivedFromNet);

    /// <summary>Makes the blank essence that a peer announced; false when the data type names no kind.</summary>
    internal bool TryObtainReceived(GameEssenceDataType dataType, sbyte ownerPeerId, ushort id)
    {
        if (!_stores.TryGetValue(dataType, out var store)) return false;
        if (id == 0) throw new InvalidDataException("An essence cannot have the id 0.");

        Obtain(store, ownerPeerId, id, isReceivedFromNet: true);
        return true;
    }

    private static void Enlist(IList list, Essence entity, int slot) =>
        entity.ComponentCollectionsMetaInfo!.SetIndex(slot, list.Add(entity));

    private static void Delist(IList list, Essence entity, int slot)
    {
        var index = entity.ComponentCollectionsMetaInfo!.GetIndex(slot);
        var last = (Essence)list[^1]!;
        list[index] = last;
        last.ComponentCollectionsMetaInfo!.SetIndex(slot, index);
        list.RemoveAt(list.Count - 1);
    }

    private Essence Obtain(Store store, sbyte ownerPeerId, ushort id, bool isReceivedFromNet)
    {
        var isNew = id == 0;
        if (isNew) id = IdHolder != 0 ? IdHolder++ : throw new InvalidOperationException("The battle has used up its essence ids.");
        if (EssencesTable.ContainsKey(id)) throw new ArgumentException($"The essence id {id} is in use.", nameof(id));

        var essence = store.Pool.TryPop(out var pooled) ? pooled : store.Kind.Construct(this, GameEventsController is not null);
        essence.Init(id, isNew, isReceivedFromNet, ownerPeerId);
        EssencesTable[id] = essence;
        if (essence is Entity) Enlist(store.TypeList, essence, TypeListSlot);
        if (essence is IHurtable) Enlist(_hurtableComps, essence, HurtablesSlot);
        (essence as Entity)?.AnnounceCreation(this);
        return essence;
    }

    private sealed record Store(EssenceKind Kind, Stack<Essence> Pool, IList TypeList);
}

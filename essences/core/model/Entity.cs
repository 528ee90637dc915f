/*
 * Runs an entity's life from one property table. The creator's Obtain calls Init, lists the entity
 * and announces it; ReturnToPool announces the removal and then calls Clean. Set and SetReference
 * store a changed value and pass it to Publish, which calls the handler and then queues a PropSet
 * record for WriteChange to write; ApplyChange reads such a payload back into the property.
 * Serialize and Deserialize walk the whole table without writing indices, so both ends need the
 * same properties in the same order.
 */
namespace Vantorel.Essences;

/// <summary>An essence made of synced properties, as its creator sees it.</summary>
public abstract class Entity(GameEssenceDataType dataType, GameDataCreator? dataCreator, bool isEnablingEvents)
    : Essence(dataType, dataCreator, isEnablingEvents)
{
    private ComponentCollectionsMetaInfo? _indices;

    /// <summary>
    /// One index per creator list: slot 0 for the type list, and slot 1 only for an IHurtable,
    /// which is in the hurtables list too.
    /// </summary>
    public sealed override ComponentCollectionsMetaInfo ComponentCollectionsMetaInfo => _indices ??= new(this is IHurtable ? 2 : 1);

    internal abstract void AnnounceCreation(GameDataCreator creator);

    /// <summary>
    /// Called before Clean, while the properties still have their values.
    /// </summary>
    internal abstract void AnnounceRemoval(GameDataCreator creator);
}

/// <summary>An entity whose property table drives its snapshot body, its change records, its callbacks and its clean-up.</summary>
public abstract class Entity<TSelf, THandler>(GameEssenceDataType dataType, GameDataCreator? dataCreator, bool isEnablingEvents)
    : Entity(dataType, dataCreator, isEnablingEvents)
    where TSelf : Entity<TSelf, THandler>
    where THandler : class, IEntityHandler
{
    /// <summary>The one listener; emptied when the entity is obtained and when it is cleaned.</summary>
    public THandler? Handler { get; set; }

    private protected abstract PropertyTable<TSelf, THandler> Properties { get; }

    public sealed override void Deserialize(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        foreach (var property in Properties.All) property.Read((TSelf)this, bytes, ref offset, context);
        OnDeserialized();
    }

    public sealed override void Serialize(ref byte[] bytes, ref int offset)
    {
        foreach (var property in Properties.All) offset += property.Write((TSelf)this, ref bytes, offset);
    }

    public void OnDeserialized() => Handler?.OnDeserialized();

    internal sealed override void Init(ushort id, bool isNew, bool isReceivedFromNet, sbyte ownerPeerId)
    {
        base.Init(id, isNew, isReceivedFromNet, ownerPeerId);
        // Comes after the base has queued EssenceCreated, so records made here follow this
        // entity's own creation. An id given by the caller, as for a received essence, means isNew
        // is false.
        if (IsEnablingEvents && isNew) InitSubEssences();
    }

    internal sealed override void Clean()
    {
        // Works only because ReturnToPool sets InPool after Clean; with events on, Record throws
        // for a pooled essence.
        Record(GameEventType.EssenceCleanStarted);
        DetachHandler();
        foreach (var property in Properties.All) property.Reset((TSelf)this);
    }

    internal sealed override void DetachHandler() => Handler = null;

    internal sealed override void ApplyChange(
        GameEventType kind, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        RequirePropSet(kind);
        Properties[BinaryUtil.ReadByte(bytes, ref offset)].Read((TSelf)this, bytes, ref offset, context);
    }

    /// <summary>
    /// Takes the value from the record and only the table from this entity, so the entity's current
    /// state does not matter.
    /// </summary>
    internal sealed override void WriteChange(GameEvent record, ref byte[] bytes, ref int offset)
    {
        RequirePropSet(record.GameEventType);
        // An Int32 property with index 3 gives five bytes: the 3, then the value in four.
        offset += BinaryUtil.WriteByte(ref bytes, offset, record.PropIdx);
        offset += Properties[record.PropIdx].Wire.WriteRecorded(ref bytes, offset, record);
    }

    private protected void Set<T>(ref T field, T value, Property<TSelf, THandler, T> property)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;

        field = value;
        Publish(ref field, property);
    }

    private protected void SetReference<T>(ref T field, T value, Property<TSelf, THandler, T> property) where T : Essence?
    {
        if (ReferenceEquals(field, value)) return;

        using var scope = new ReleaseScope(this, value);
        // If this was the last reference, the count falls to 0 and the creator is asked to pool
        // the old essence while the field still points to it.
        field?.Release();
        field = value;
        Publish(ref field, property);
    }

    // The field is read again after the callback, which may have written it: the last record must carry the last value.
    private void Publish<T>(ref T field, Property<TSelf, THandler, T> property)
    {
        if (Handler is { } handler) property.Notify(handler, field);
        // If setting 5 makes the handler set 7, the inner call queues 7 and this one queues 7
        // again; a value saved before the callback would put 5 last.
        if (Record(GameEventType.PropSet, property.Index) is { } record) property.Wire.Record(record, field);
    }

    private void InitSubEssences()
    {
        foreach (var property in Properties.All) property.InitSubEssence((TSelf)this);
    }

    private static void RequirePropSet(GameEventType kind)
    {
        if (kind != GameEventType.PropSet) throw new InvalidDataException($"{kind} is not a change of an entity.");
    }
}

namespace Vantorel.Essences;

/// <summary>A pooled, reference-counted object of the replicated battle state.</summary>
public abstract class Essence(GameEssenceDataType dataType, GameDataCreator? dataCreator, bool isEnablingEvents) : IGameBaseType
{
    public EssenceMetaInfo EssenceMetaInfo { get; } = new(dataType);
    public virtual ComponentCollectionsMetaInfo? ComponentCollectionsMetaInfo => null;
    public bool IsEnablingEvents { get; } = isEnablingEvents;
    public ushort EssenceId => EssenceMetaInfo.Id;
    public sbyte OwnerPeerId => EssenceMetaInfo.OwnerPeerId;

    /// <summary>Null for a detached essence, which is only a carrier of values.</summary>
    internal GameDataCreator? DataCreator { get; } = dataCreator;

    public abstract void Deserialize(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context);

    public abstract void Serialize(ref byte[] bytes, ref int offset);

    internal virtual void Init(ushort id, bool isNew, bool isReceivedFromNet, sbyte ownerPeerId)
    {
        DetachHandler();
        InitMetaInfo(id, isReceivedFromNet, ownerPeerId);
    }

    /// <summary>Makes the essence blank, releasing everything it references.</summary>
    internal abstract void Clean();

    internal abstract void DetachHandler();

    /// <summary>Reads the payload of a change record about this essence and applies it.</summary>
    internal abstract void ApplyChange(GameEventType kind, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context);

    /// <summary>Writes the payload of a change record about any essence of this type.</summary>
    internal abstract void WriteChange(GameEvent record, ref byte[] bytes, ref int offset);

    internal void Release()
    {
        if (--EssenceMetaInfo.RefsCount == 0) DataCreator?.ReturnToPool(this);
    }

    /// <summary>Counts a reference that this essence is about to store.</summary>
    internal void Take(Essence? target)
    {
        if (target is null) return;

        if (IsEnablingEvents) target.RequireLive();
        target.EssenceMetaInfo.RefsCount++;
    }

    /// <summary>Queues a change record for the caller to fill; gives null when events are off.</summary>
    private protected GameEvent? Record(GameEventType kind, byte propIdx = 0)
    {
        if (!IsEnablingEvents) return null;

        RequireLive();
        return DataCreator!.GameEventsController!.ObtainEvent(kind, EssenceMetaInfo, propIdx);
    }

    private void InitMetaInfo(ushort id, bool isReceivedFromNet, sbyte ownerPeerId)
    {
        EssenceMetaInfo.InPool = false;
        EssenceMetaInfo.Id = id;
        EssenceMetaInfo.RefsCount = 0;
        EssenceMetaInfo.IsReceivedFromNet = isReceivedFromNet;
        EssenceMetaInfo.OwnerPeerId = ownerPeerId;
        if (Record(GameEventType.EssenceCreated) is not { } record) return;

        record.BoolValue = isReceivedFromNet;
        record.SByteValue = ownerPeerId;
    }

    // A record that names a pooled essence would fail on the peer, far from the code that is at fault.
    private void RequireLive()
    {
        if (EssenceMetaInfo.InPool) throw new InvalidOperationException($"{EssenceMetaInfo.EssenceDataType} {EssenceId} is in the pool.");
    }
}

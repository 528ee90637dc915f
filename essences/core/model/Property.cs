namespace Vantorel.Essences;

/// <summary>One synced property of an entity type, whatever its value type.</summary>
internal abstract class Property<TEntity>(byte index)
{
    public byte Index { get; } = index;
    public abstract Wire Wire { get; }

    public abstract void Read(TEntity entity, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context);

    public abstract int Write(TEntity entity, ref byte[] bytes, int offset);

    public abstract void Reset(TEntity entity);

    /// <summary>Makes the collection of a new entity; does nothing for any other property.</summary>
    public abstract void InitSubEssence(TEntity entity);
}

/// <summary>A synced property of type <typeparamref name="T"/>: its wire type, its accessors and its change callback.</summary>
internal sealed class Property<TEntity, THandler, T>(
    byte index, Wire<T> wire, Func<TEntity, T> get, Action<TEntity, T> set, Action<THandler, T> notify, Func<TEntity, T>? create)
    : Property<TEntity>(index)
{
    public override Wire<T> Wire => wire;

    public override void Read(TEntity entity, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context) =>
        set(entity, wire.Read(bytes, ref offset, context));

    public override int Write(TEntity entity, ref byte[] bytes, int offset) => wire.Write(ref bytes, offset, get(entity));

    public override void Reset(TEntity entity) => set(entity, default!);

    public override void InitSubEssence(TEntity entity)
    {
        if (create is not null) set(entity, create(entity));
    }

    public void Notify(THandler handler, T value) => notify(handler, value);
}

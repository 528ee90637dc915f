namespace Vantorel.Essences;

/// <summary>The synced properties of an entity type. The order in which they are added is their order on the wire.</summary>
internal sealed class PropertyTable<TEntity, THandler> where TEntity : Entity
{
    private Property<TEntity>[] _properties = [];

    public ReadOnlySpan<Property<TEntity>> All => _properties;

    public Property<TEntity> this[byte index] =>
        index < _properties.Length ? _properties[index] : throw new InvalidDataException($"The entity has no property {index}.");

    public Property<TEntity, THandler, T> Value<T>(
        Wire<T> wire, Func<TEntity, T> get, Action<TEntity, T> set, Action<THandler, T> notify) => Add(wire, get, set, notify);

    public Property<TEntity, THandler, T> Enum<T>(Func<TEntity, T> get, Action<TEntity, T> set, Action<THandler, T> notify)
        where T : struct, Enum => Add(Wire.Enum<T>(), get, set, notify);

    /// <summary>A text that every filled entity has.</summary>
    public Property<TEntity, THandler, string> Key(
        Func<TEntity, string> get, Action<TEntity, string> set, Action<THandler, string> notify) =>
        Add<string>(Wire.Text!, get, set, notify);

    public Property<TEntity, THandler, T?> Reference<T>(Func<TEntity, T?> get, Action<TEntity, T?> set, Action<THandler, T?> notify)
        where T : Entity => Add(Wire.Reference<T>(), get, set, notify);

    /// <summary>A list or map that a new entity of a sending creator makes for itself.</summary>
    public Property<TEntity, THandler, T> Collection<T>(Func<TEntity, T> get, Action<TEntity, T> set, Action<THandler, T> notify)
        where T : Essence => Add<T>(Wire.Reference<T>()!, get, set, notify, owner => owner.DataCreator!.Obtain<T>(owner.OwnerPeerId));

    private Property<TEntity, THandler, T> Add<T>(
        Wire<T> wire, Func<TEntity, T> get, Action<TEntity, T> set, Action<THandler, T> notify, Func<TEntity, T>? create = null)
    {
        var property = new Property<TEntity, THandler, T>((byte)_properties.Length, wire, get, set, notify, create);
        _properties = [.. _properties, property];
        return property;
    }
}

namespace Vantorel.Essences;

/// <summary>Resolves the essence ids of a packet against the receiving creator's table.</summary>
public sealed class StateDeserializationContext
{
    public Dictionary<ushort, IGameBaseType>? KnownObjects { get; set; }

    /// <summary>In an event stream an unknown id is an error; in a snapshot it is an empty reference.</summary>
    internal bool IsStrict { get; set; }

    public IGameBaseType? GetById(ushort id) => KnownObjects?.GetValueOrDefault(id);

    internal IGameBaseType? Resolve(ushort id) => IsStrict && id != 0 ? KnownObjects![id] : GetById(id);
}

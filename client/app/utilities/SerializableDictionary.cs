namespace Vantorel.Client;

/// <summary>A dictionary that can be stored as two parallel arrays.</summary>
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public TKey[]? m_keys;
    public TValue[]? m_values;

    public void OnBeforeSerialize() => (m_keys, m_values) = ([.. Keys], [.. Values]);

    /// <summary>Takes the pairs from the arrays, unless those do not match. Of two equal keys the later wins.</summary>
    public void OnAfterDeserialize()
    {
        if (m_keys == null || m_values == null || m_keys.Length != m_values.Length) return;
        Clear();
        foreach (var (key, value) in m_keys.Zip(m_values)) this[key] = value;
        (m_keys, m_values) = (null, null);
    }
}

namespace KerrowinEssencesSystem.GameCore.GameEvents;

/// <summary>What every essence, entity or collection, offers.</summary>
public interface IGameBaseType
{
    EssenceMetaInfo EssenceMetaInfo { get; }

    /// <summary>Null for a collection.</summary>
    ComponentCollectionsMetaInfo? ComponentCollectionsMetaInfo { get; }

    /// <summary>Reads the essence's snapshot body and applies it as ordinary changes.</summary>
    void Deserialize(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context);

    /// <summary>Writes the essence's snapshot body.</summary>
    void Serialize(ref byte[] bytes, ref int offset);
}

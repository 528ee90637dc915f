namespace Vantorel.Essences;

/// <summary>The header of an essence, rewritten each time the essence leaves its pool.</summary>
public sealed class EssenceMetaInfo(GameEssenceDataType essenceDataType)
{
    /// <summary>Unique within the creator; 0 stands for an empty reference.</summary>
    public ushort Id { get; internal set; }

    public bool InPool { get; internal set; }

    /// <summary>How many properties, list slots and map entries hold the essence.</summary>
    public int RefsCount { get; internal set; }

    public bool IsReceivedFromNet { get; internal set; }
    public sbyte OwnerPeerId { get; internal set; }
    public GameEssenceDataType EssenceDataType { get; } = essenceDataType;
}

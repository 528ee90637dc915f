using static Vantorel.Essences.BinaryUtil;

namespace Vantorel.Essences;

/// <summary>Reads and writes the two battle formats: the snapshot and the event stream.</summary>
public sealed partial class SerializerController
{
    private const int HeaderEntrySize = 4;

    private readonly StateDeserializationContext _deserializationContext = new();

    /// <summary>Writes a count, a header entry (id, data type, owner) for each essence, and then each id with its body.</summary>
    public void SerializeState(GameDataCreator gameDataCreator, ref byte[] bytes, ref int offset)
    {
        // Views file the players with the battle info as they are created, and listen to a list from its owner's body on.
        var essences = gameDataCreator.EssencesTable.Values
            .OrderByDescending(essence => essence is BattleInfo).ThenBy(essence => essence.EssenceMetaInfo.Id).ToList();

        offset += WriteInt32(ref bytes, offset, essences.Count);
        foreach (var info in essences.Select(essence => essence.EssenceMetaInfo))
        {
            offset += WriteUInt16(ref bytes, offset, info.Id);
            offset += WriteByte(ref bytes, offset, (byte)info.EssenceDataType);
            offset += WriteSByte(ref bytes, offset, info.OwnerPeerId);
        }

        foreach (var essence in essences)
        {
            offset += WriteUInt16(ref bytes, offset, essence.EssenceMetaInfo.Id);
            essence.Serialize(ref bytes, ref offset);
        }
    }

    /// <summary>Creates every essence blank and then reads the bodies, which may so refer to each other in any order.</summary>
    /// <returns>False when a header entry names an undefined data type; no body is read then.</returns>
    public bool DeserializeState(GameDataCreator gameDataCreator, ReadOnlySpan<byte> bytes, ref int offset, bool clearAllBefore)
    {
        if (clearAllBefore) gameDataCreator.Clear();

        var count = ReadInt32(bytes, ref offset);
        Require(bytes, offset, (long)count * HeaderEntrySize);
        for (var i = 0; i < count; i++)
        {
            var id = ReadUInt16(bytes, ref offset);
            var dataType = (GameEssenceDataType)ReadByte(bytes, ref offset);
            if (!gameDataCreator.TryObtainReceived(dataType, ReadSByte(bytes, ref offset), id)) return false;
        }

        var context = ContextFor(gameDataCreator, isStrict: false);
        for (var i = 0; i < count; i++)
        {
            var essence = gameDataCreator.EssencesTable[ReadUInt16(bytes, ref offset)];
            essence.Deserialize(bytes, ref offset, context);
        }

        return true;
    }

    private StateDeserializationContext ContextFor(GameDataCreator creator, bool isStrict)
    {
        _deserializationContext.KnownObjects = creator.EssencesTable;
        _deserializationContext.IsStrict = isStrict;
        return _deserializationContext;
    }
}

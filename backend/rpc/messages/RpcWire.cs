using KerrowinTcpTransport.ThirdParty;

namespace KerrowinEssencesSystem.Generated.Rpc.Essences;

/// <summary>The field encodings. Made over an array it writes the fields passed to it; made over a reader it fills them.</summary>
internal ref struct RpcWire
{
    public byte[]? Bytes;
    public int Offset;
    public FrameReader Reader;

    public RpcWire(byte[] bytes, int offset) => (Bytes, Offset) = (bytes, offset);
    public RpcWire(FrameReader reader) => Reader = reader;

    public void Field(scoped ref int value)
    {
        if (Bytes is null) value = Reader.ReadInt32();
        else Offset += SimpleBinary.WriteInt32(ref Bytes, Offset, value);
    }

    public void Field(scoped ref sbyte value)
    {
        if (Bytes is null) value = (sbyte)Reader.ReadByte();
        else Offset += SimpleBinary.WriteByte(ref Bytes, Offset, (byte)value);
    }

    public void Field(scoped ref string? value)
    {
        // The length in UTF-16 code units goes first. A reader has no use for it, but one that is wrong shows a sender whose
        // texts are not what it meant, and nothing after them can be trusted either.
        var length = value?.Length ?? 0;
        Field(ref length);
        if (Bytes is not null)
        {
            Offset += SimpleBinary.WriteString(ref Bytes, Offset, value);
            return;
        }

        value = Reader.ReadString();
        if (length != (value?.Length ?? 0))
            throw new InvalidDataException($"A text of {value?.Length ?? 0} UTF-16 units declares {length} of them.");
    }
}

namespace Vantorel.Backend.StateMachine;

/// <summary>Applies received battle packets. A payload is what follows the frame's type byte.</summary>
public static class BattlePackets
{
    public static void ProcessDeserializeState(this GameEventsManager manager, ReadOnlySpan<byte> payload)
    {
        var body = TcpDataCompressionUtility.ReadPacket(payload);
        var offset = 0;
        manager.DeserializeState(body, ref offset);
        RequireEnd(body, offset, "snapshot");
    }

    public static void ProcessDeserializeEvents(this GameEventsManager manager, ReadOnlySpan<byte> payload)
    {
        var body = TcpDataCompressionUtility.ReadPacket(payload);
        var offset = 0;
        manager.DeserializeEvents(body, ref offset);
        RequireEnd(body, offset, "event packet");
    }

    // The server writes nothing after the last record, so more is a record read other than it was written.
    private static void RequireEnd(ReadOnlySpan<byte> body, int offset, string what)
    {
        if (offset < body.Length) throw new InvalidDataException($"The battle {what} has {body.Length - offset} bytes after its last record.");
    }
}

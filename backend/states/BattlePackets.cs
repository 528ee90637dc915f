namespace Vantorel.Backend.StateMachine;

/// <summary>Applies received battle packets. A payload is what follows the frame's type byte.</summary>
public static class BattlePackets
{
    public static void ProcessDeserializeState(this GameEventsManager manager, ReadOnlySpan<byte> payload)
    {
        var offset = 0;
        manager.DeserializeState(TcpDataCompressionUtility.ReadPacket(payload), ref offset);
    }

    public static void ProcessDeserializeEvents(this GameEventsManager manager, ReadOnlySpan<byte> payload)
    {
        var offset = 0;
        manager.DeserializeEvents(TcpDataCompressionUtility.ReadPacket(payload), ref offset);
    }
}

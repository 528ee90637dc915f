namespace Vantorel.Server;

/// <summary>Something to send to a seat. The body is raw: not yet compressed or framed.</summary>
public readonly record struct MatchPacket(MatchPacketKind Kind, byte[] Body);

/// <summary>What a match's packet carries.</summary>
public enum MatchPacketKind
{
    /// <summary>Every seat has loaded: tell the client its peer id. There is no body.</summary>
    Start,
    Snapshot,
    Events,
}

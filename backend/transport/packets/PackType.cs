namespace KerrowinEssencesSystem;

/// <summary>The type byte of a frame exchanged with the game server.</summary>
public enum PackType : byte
{
    State = 0,
    Events = 1,
    EFragment = 2,
    RpcRequests = 3,
    RpcResponses = 4,
}

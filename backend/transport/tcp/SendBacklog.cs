namespace KerrowinTcpTransport;

/// <summary>
/// The bytes that wait to leave a connection; since when, on its clock, the system has taken none of them (0 when none wait); and
/// whether the system takes no more of them for now, as it does while the peer does not read.
/// </summary>
internal readonly record struct SendBacklog(long Bytes, long Since, bool IsBlocked);

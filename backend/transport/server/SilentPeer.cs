namespace KerrowinTcpTransport;

/// <summary>What the system knows of the peer of a session that has sent nothing whole yet, as a full port looks for room.</summary>
internal enum SilentPeer
{
    /// <summary>Still there, and has sent nothing that waits to be read.</summary>
    Quiet,

    /// <summary>Its first bytes have come, and wait for the receive loop.</summary>
    Spoken,

    /// <summary>Has hung up, or the connection is lost.</summary>
    Gone,
}

namespace KerrowinTcpTransport;

/// <summary>
/// Where a session stands at its port, from its accept to its close, as its port's admission records it: whether its peer has
/// been heard, answered or logged in, whom a full port closes for room, and how large a frame it takes.
/// </summary>
public enum Standing
{
    /// <summary>Admitted, and has sent nothing whole yet.</summary>
    Silent,

    /// <summary>Its first whole frame waits to be handled.</summary>
    Heard,

    /// <summary>
    /// What it sent has been handled and answered, and it has not logged in; it stands as one heard until the answer has left.
    /// </summary>
    Answered,

    /// <summary>
    /// What it sent has been handled and answered, the answer has left, and it has not logged in: the first to be closed for room.
    /// </summary>
    Spent,

    /// <summary>Keeps its place however full the port is, and takes frames of any size.</summary>
    LoggedIn,

    /// <summary>Its place has gone to a newcomer, and it is closed.</summary>
    Displaced,

    /// <summary>Has closed and left its place, for good: nothing that it sent or was sent changes its standing again.</summary>
    Closed,
}

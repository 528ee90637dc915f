namespace KerrowinTcpTransport;

/// <summary>Where a session stands at its port, from its admission on: the order in which a full port closes them for room.</summary>
public enum Standing
{
    /// <summary>Admitted, and has sent nothing whole yet.</summary>
    Silent,

    /// <summary>Its first whole frame waits to be handled.</summary>
    Heard,

    /// <summary>What it sent has been handled and answered, and it has not logged in: the first to be closed for room.</summary>
    Spent,

    /// <summary>Keeps its place however full the port is.</summary>
    LoggedIn,

    /// <summary>Closed to make room for a newcomer.</summary>
    Displaced,

    /// <summary>Has closed and left its place, for good: nothing that it sent or was sent changes its standing again.</summary>
    Closed,
}

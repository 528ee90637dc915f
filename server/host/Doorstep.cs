namespace Vantorel.Server;

/// <summary>A connection that has no session yet, as an update sees it.</summary>
internal interface IOnTheDoorstep
{
    bool IsConnected { get; }

    Standing Standing { get; }

    /// <summary>When the client came, on the server's clock.</summary>
    long ConnectedAt { get; }
}

/// <summary>What an update does with a connection that has no session yet.</summary>
internal enum Welcome
{
    /// <summary>Connected and silent, within its minute to log in.</summary>
    Waits,

    /// <summary>Heard: it gets a session, which handles what it sent even if it has left since.</summary>
    Served,

    /// <summary>It has closed already, to make room, for a limit, or as it left without a word, and nobody is left to serve.</summary>
    Gone,

    /// <summary>It left without a word.</summary>
    Left,

    /// <summary>It has had its minute without a word.</summary>
    Late,
}

internal static class Doorstep
{
    /// <summary>What becomes of the connection at this update.</summary>
    public static Welcome Look(IOnTheDoorstep connection, TimeProvider clock)
    {
        // Read before the standing, as a session reads it before the frames: a client is heard before it is seen to have left, so
        // one whose login came as it left is served, and the frames that it sent before it left are still handled.
        var hasLeft = !connection.IsConnected;
        return connection.Standing switch
        {
            Standing.Displaced or Standing.Closed => Welcome.Gone,
            not Standing.Silent => Welcome.Served,
            _ when hasLeft => Welcome.Left,
            _ when clock.GetElapsedTime(connection.ConnectedAt) > Session.LoginTime => Welcome.Late,
            _ => Welcome.Waits,
        };
    }
}

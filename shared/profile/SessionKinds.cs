namespace Vantorel.Shared;

/// <summary>The kind of battle a player queues for.</summary>
public enum GameMode
{
    None = 0,
    Classic = 1,
}

/// <summary>The outcomes that a test request can force.</summary>
public enum TestAction
{
    WinGame = 0,
    LoseGame = 1,
    DrawGame = 2,
}

/// <summary>The state of the client, switched by the server.</summary>
public enum ClientStateType
{
    Loader = 0,
    Auth = 1,
    Meta = 2,
    MatchMaking = 3,
    Battle = 4,
}

/// <summary>The deployment environment the client talks to.</summary>
public enum Staging
{
    Local = 0,
    Art = 1,
    Stable = 2,
    RC = 3,
    Tmp_Prod = 4,
    Production = 5,
}

/// <summary>The server cluster to look up.</summary>
public enum ClusterRegion
{
    LocalCluster = 1,
    WorkingCluster = 2,
}

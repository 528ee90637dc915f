namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>How many waiting messages a handler expects.</summary>
public static class RpcCount
{
    public const int Any = -1;
}

namespace Vantorel.Server;

/// <summary>How a battle ended.</summary>
public sealed record GameOverInfo(sbyte WinnerPeerId)
{
    public const sbyte Draw = -1;
}

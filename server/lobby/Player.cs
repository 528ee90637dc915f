namespace Vantorel.Server;

/// <summary>A client that has logged in, as the lobby and the battles see it.</summary>
internal sealed class Player(Account account, StateOrders orders, Outbox outbox, Action<string> disconnect)
{
    public Account Account => account;
    public StateOrders Orders => orders;
    public Outbox Outbox => outbox;

    /// <summary>The battle that the player sits in, until the player leaves its result screen.</summary>
    public HostedBattle? Battle { get; set; }

    /// <summary>Hangs up, and gives the cause to the log.</summary>
    public void Disconnect(string cause) => disconnect(cause);
}

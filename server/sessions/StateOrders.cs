namespace Vantorel.Server;

/// <summary>
/// Leads a client from state to state. An order leaves only when the one before it has been acknowledged. The first, to
/// <see cref="ClientStateType.Auth"/>, has left with the connection.
/// </summary>
internal sealed class StateOrders(Outbox outbox)
{
    /// <summary>The first order, the same for every client.</summary>
    public static readonly byte[] First = Outbox.PackAlone(Order(ClientStateType.Auth));

    private bool _awaitingAcknowledgement = true;

    /// <summary>Where the client is meant to be. A state that it is led past while still on its way is never ordered.</summary>
    public ClientStateType Goal { get; private set; } = ClientStateType.Auth;

    /// <summary>The last order sent: the client's state by the time it reads anything that is sent now.</summary>
    public ClientStateType Ordered { get; private set; } = ClientStateType.Auth;

    public bool HasArrivedIn(ClientStateType state) => Ordered == state && Goal == state && !_awaitingAcknowledgement;

    public void LeadTo(ClientStateType state)
    {
        Goal = state;
        SendDueOrder();
    }

    public void Acknowledge()
    {
        _awaitingAcknowledgement = false;
        SendDueOrder();
    }

    private void SendDueOrder()
    {
        if (_awaitingAcknowledgement || Goal == Ordered) return;
        Ordered = Goal;
        _awaitingAcknowledgement = true;
        outbox.Request(Order(Ordered));
    }

    private static SwitchStateRpcRequest Order(ClientStateType state) => new() { State = (int)state };
}

namespace Vantorel.Server;

/// <summary>Leads a client from state to state. An order leaves only when the one before it has been acknowledged.</summary>
internal sealed class StateOrders(Outbox outbox)
{
    private bool _awaitingAcknowledgement;

    /// <summary>Where the client is meant to be. A state that it is led past while still on its way is never ordered.</summary>
    public ClientStateType Goal { get; private set; }

    /// <summary>The last order sent: the client's state by the time it reads anything that is sent now.</summary>
    public ClientStateType Ordered { get; private set; }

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
        outbox.Request(new SwitchStateRpcRequest { State = (int)Ordered });
    }
}

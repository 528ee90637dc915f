namespace Vantorel.Essences;

/// <summary>The authoritative end of a battle: change <see cref="Sender"/>, and send every player the same bytes.</summary>
public sealed class ServerGameDataSender
{
    private readonly EventsIntermediate _eventsIntermediate = new();
    private readonly GameEventsController _controller = new();

    public ServerGameDataSender()
    {
        _eventsIntermediate.Renew(_controller);
        Sender = new GameDataCreator(_controller);
    }

    public GameDataCreator Sender { get; }
    public SerializerController SerializerController { get; } = new();

    public bool AvailableEvents() => _controller.QueuedCount > 0;

    /// <summary>Writes a snapshot and drops everything recorded so far: the next stream continues from this snapshot.</summary>
    public void ProcessSerializeState(ref byte[] bytes, ref int offset)
    {
        SerializerController.SerializeState(Sender, ref bytes, ref offset);
        _eventsIntermediate.Renew(_controller);
    }

    /// <summary>Writes the recorded changes and calls as one stream. Repeat while more are available: a huge batch is split.</summary>
    public void ProcessSerializeEvents(ref byte[] bytes, ref int offset) =>
        SerializerController.SerializeEvents(_controller.GameEventsHolder!.Events, ref bytes, ref offset);

    /// <summary>Delivers a player's stream to the handlers of that player's input creator; anything but a player's call fails.</summary>
    public void DeserializeCalls(GameDataCreator inputDataCreator, ReadOnlySpan<byte> bytes, ref int offset) =>
        SerializerController.DeserializeCalls(inputDataCreator, bytes, ref offset);
}

using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Essences;

/// <summary>The client's end of a battle: a mirror of the server's state, and a queue of the player's calls.</summary>
public sealed class GameEventsManager
{
    private readonly SerializerController _serializerController = new();
    private readonly bool _isOfflineMode;

    /// <param name="isOfflineMode">Puts a local sending side in the server's place; nothing is then queued for sending.</param>
    public GameEventsManager(bool isOfflineMode)
    {
        _isOfflineMode = isOfflineMode;
        Reset();
    }

    public GameDataCreator Sender { get; private set; }
    public GameDataCreator Receiver { get; private set; }
    public EventsIntermediate? EventsIntermediate { get; private set; }
    public ServerGameDataSender? OfflineEventsSpinner { get; private set; }

    /// <summary>Starts a battle with two empty creators; the old ones are dropped without being cleared.</summary>
    [MemberNotNull(nameof(Sender), nameof(Receiver))]
    public void Reset()
    {
        if (_isOfflineMode)
        {
            Sender = new GameDataCreator();
            OfflineEventsSpinner = new ServerGameDataSender();
            Receiver = OfflineEventsSpinner.Sender;
            return;
        }

        EventsIntermediate = new EventsIntermediate();
        Sender = new GameDataCreator(new GameEventsController { GameEventsHolder = EventsIntermediate.ObtainEventsHolder() });
        Receiver = new GameDataCreator();
    }

    /// <summary>Replaces the mirrored state by a snapshot, and fails when the snapshot cannot be read whole.</summary>
    public void DeserializeState(ReadOnlySpan<byte> bytes, ref int offset)
    {
        if (!_serializerController.DeserializeState(Receiver, bytes, ref offset, clearAllBefore: true))
            throw new InvalidDataException("The battle snapshot names an unknown essence type.");
    }

    public void DeserializeEvents(ReadOnlySpan<byte> bytes, ref int offset) =>
        _serializerController.DeserializeEvents(Receiver, bytes, ref offset);

    public bool AvailableEvents() => Sender.GameEventsController?.QueuedCount > 0;

    /// <summary>Writes the queued calls as one stream. If that fails, they are lost and the offset stays where it was.</summary>
    public void ProcessSerializeEvents(ref byte[] bytes, ref int offset)
    {
        if (Sender.GameEventsController is not { GameEventsHolder: { } batch } controller) return;

        var start = offset;
        try
        {
            _serializerController.SerializeEvents(batch.Events, ref bytes, ref offset);
            if (AvailableEvents()) return;
        }
        catch (Exception error)
        {
            LogSystem.Fatal($"ProcessSerializeEvents. Serialization error: {error}");
            offset = start;
        }

        EventsIntermediate!.Renew(controller);
    }
}

namespace Vantorel.Server;

/// <summary>
/// The calls of one stream of a player's, read whole and kept until they are handed on: one reading both judges the stream and
/// gives the calls, so that a stream which is refused has handed on none of them.
/// </summary>
internal sealed class StagedCalls : IServerMoveToHandler, IServerAbilityToHandler, IServerEndPhaseAnimationHandler,
    IServerConfirmPreparingPhaseHandler, IServerSurrenderHandler
{
    private readonly ServerGameDataSender _reader = new();
    private readonly GameDataCreator _decoder;
    private readonly List<Call> _calls = [];

    public StagedCalls() => _decoder = new GameDataCreator
    {
        ServerMoveToHandler = this,
        ServerAbilityToHandler = this,
        ServerConfirmPreparingPhaseHandler = this,
        ServerEndPhaseAnimationHandler = this,
        ServerSurrenderHandler = this,
    };

    /// <summary>Reads a stream in place of the one before, which is dropped if it was not handed on.</summary>
    /// <exception cref="InvalidDataException">
    /// The stream is cut short, goes on after its last call, or holds something other than a player's calls. Nothing of it is kept.
    /// </exception>
    public void Read(ReadOnlySpan<byte> stream)
    {
        _calls.Clear();
        var offset = 0;
        try
        {
            _reader.DeserializeCalls(_decoder, stream, ref offset);
        }
        catch (Exception error) when (UnreadableStream.Is(error))
        {
            _calls.Clear();
            throw UnreadableStream.AsBadData(error, "The player's calls");
        }

        if (offset == stream.Length) return;
        _calls.Clear();
        throw new InvalidDataException($"The player's stream has {stream.Length - offset} bytes after its last call.");
    }

    /// <summary>Hands the calls of the stream last read to a player's input, in the order that they were made.</summary>
    public void HandTo(PlayerInputHandler input)
    {
        foreach (var call in _calls)
        {
            switch (call.Type)
            {
                case GameCallType.ServerEndPhaseAnimation: input.ServerEndPhaseAnimation(); break;
                case GameCallType.ServerConfirmPreparingPhase: input.ServerConfirmPreparingPhase(); break;
                case GameCallType.ServerMoveTo: input.ServerMoveTo(call.Hero, call.Position); break;
                case GameCallType.ServerAbilityTo: input.ServerAbilityTo(call.Hero, call.Ability, call.Position); break;
                case GameCallType.ServerSurrender: input.ServerSurrender(); break;
            }
        }

        _calls.Clear();
    }

    public void ServerEndPhaseAnimation() => _calls.Add(new Call(GameCallType.ServerEndPhaseAnimation));

    public void ServerConfirmPreparingPhase() => _calls.Add(new Call(GameCallType.ServerConfirmPreparingPhase));

    public void ServerMoveTo(ushort hero, Vector3Int position) => _calls.Add(new Call(GameCallType.ServerMoveTo, hero, Position: position));

    public void ServerAbilityTo(ushort hero, ushort ability, Vector3Int position) =>
        _calls.Add(new Call(GameCallType.ServerAbilityTo, hero, ability, position));

    public void ServerSurrender() => _calls.Add(new Call(GameCallType.ServerSurrender));

    private readonly record struct Call(GameCallType Type, ushort Hero = 0, ushort Ability = 0, Vector3Int Position = default);
}

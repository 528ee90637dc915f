/*
 * Carries battle calls between game code and the event stream. On the sending side a method takes
 * a call from the controller and attaches its parameters as records, which the serializer writes
 * later; on the receiving side Deliver takes the parameters off again and passes them on. The
 * queue of parameters has no names, so adding, writing, reading and delivering must all keep the
 * order of GameCallParameters.
 */
namespace Vantorel.Essences;

// A sending creator queues a call with ObtainCall…; a receiving one hands it to its handler with Call…, or drops it.
public sealed partial class GameDataCreator
{
    public IServerEndPhaseAnimationHandler? ServerEndPhaseAnimationHandler { get; set; }
    public IServerConfirmPreparingPhaseHandler? ServerConfirmPreparingPhaseHandler { get; set; }
    public IServerMoveToHandler? ServerMoveToHandler { get; set; }
    public IServerAbilityToHandler? ServerAbilityToHandler { get; set; }
    public IGameOverHandler? GameOverHandler { get; set; }
    public IServerSurrenderHandler? ServerSurrenderHandler { get; set; }

    private GameEventsController Recorder =>
        GameEventsController ?? throw new InvalidOperationException("Only a sending creator can queue calls.");

    public void ObtainCallServerEndPhaseAnimation() => Recorder.ObtainCall(GameCallType.ServerEndPhaseAnimation);

    public void ObtainCallServerConfirmPreparingPhase() => Recorder.ObtainCall(GameCallType.ServerConfirmPreparingPhase);

    public void ObtainCallServerMoveTo(ushort hero, Vector3Int position)
    {
        // A null call ends the method before any parameter record is taken, so none is left
        // without an owner.
        if (Recorder.ObtainCall(GameCallType.ServerMoveTo) is not { } call) return;

        AddParameter(call).UshortValue = hero;
        AddParameter(call).Vector3IntValue = position;
    }

    /// <summary>
    /// Both ids are ushorts, so exchanging them would pass unnoticed by the wire types: the hero
    /// must come first, as in Deliver.
    /// </summary>
    public void ObtainCallServerAbilityTo(ushort hero, ushort ability, Vector3Int position)
    {
        if (Recorder.ObtainCall(GameCallType.ServerAbilityTo) is not { } call) return;

        AddParameter(call).UshortValue = hero;
        AddParameter(call).UshortValue = ability;
        AddParameter(call).Vector3IntValue = position;
    }

    public void ObtainCallGameOver(sbyte peerId)
    {
        if (Recorder.ObtainCall(GameCallType.GameOver) is { } call) AddParameter(call).SByteValue = peerId;
    }

    public void ObtainCallServerSurrender() => Recorder.ObtainCall(GameCallType.ServerSurrender);

    public void CallServerEndPhaseAnimation() => ServerEndPhaseAnimationHandler?.ServerEndPhaseAnimation();

    public void CallServerConfirmPreparingPhase() => ServerConfirmPreparingPhaseHandler?.ServerConfirmPreparingPhase();

    public void CallServerMoveTo(ushort hero, Vector3Int position) => ServerMoveToHandler?.ServerMoveTo(hero, position);

    public void CallServerAbilityTo(ushort hero, ushort ability, Vector3Int position) =>
        ServerAbilityToHandler?.ServerAbilityTo(hero, ability, position);

    public void CallGameOver(sbyte peerId) => GameOverHandler?.GameOver(peerId);

    public void CallServerSurrender() => ServerSurrenderHandler?.ServerSurrender();

    internal void Deliver(GameCall call)
    {
        // A call read from a stream has a type known to GameCallParameters.Of, which throws for
        // others, so there is no default case.
        switch (call.CallType)
        {
            case GameCallType.ServerEndPhaseAnimation: CallServerEndPhaseAnimation(); break;
            case GameCallType.ServerConfirmPreparingPhase: CallServerConfirmPreparingPhase(); break;
            // Arguments are evaluated left to right, so the first Next gives the hero and the
            // second the position. The parameters are taken and pooled even when the handler is
            // null.
            case GameCallType.ServerMoveTo: CallServerMoveTo(Next().UshortValue, Next().Vector3IntValue); break;
            case GameCallType.ServerAbilityTo: CallServerAbilityTo(Next().UshortValue, Next().UshortValue, Next().Vector3IntValue); break;
            case GameCallType.GameOver: CallGameOver(Next().SByteValue); break;
            case GameCallType.ServerSurrender: CallServerSurrender(); break;
        }

        // A pooled record keeps its value until it is taken again.
        GameEvent Next()
        {
            var parameter = call.Params.Dequeue();
            parameter.ReturnToPool();
            return parameter;
        }
    }

    private GameEvent AddParameter(GameCall call)
    {
        // The callers have just been given a call, and the null-forgiving operator relies on the
        // controller then giving a parameter too.
        var parameter = Recorder.ObtainCallParam()!;
        call.Params.Enqueue(parameter);
        return parameter;
    }
}

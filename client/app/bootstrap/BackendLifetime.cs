namespace Vantorel.Client;

/// <summary>
/// Ticks the backend ten times a second, and lets others wait for a point of the tick. Waiters resume inside the tick, in the order
/// in which they came; one that waits again waits for a later tick.
/// </summary>
public sealed class BackendLifetime(BackendCore backendCore) : IDisposableLoadUnit
{
    private const float TickSeconds = 0.1f;

    private readonly Subject<Unit> _onServerTick = new();
    private IDisposable? _timer;
    private GameTaskSource? _beforeNextTick;
    private GameTaskSource? _postTick;
    private GameTaskSource? _enterMeta;

    /// <summary>Fires in every tick, after the waiters of <see cref="PostServerTick"/>.</summary>
    public Observable<Unit> OnServerTick => _onServerTick;

    public GameTask Load()
    {
        _timer = Streams.Interval(TickSeconds).Subscribe(_ => Tick());
        return GameTask.Completed;
    }

    public GameTask BeforeNextServerTick() => (_beforeNextTick ??= new GameTaskSource()).Task;

    /// <summary>Ends in the next tick, when all that it received has been applied.</summary>
    public GameTask PostServerTick() => (_postTick ??= new GameTaskSource()).Task;

    /// <summary>Ends with the next tick that leaves the client in the meta state.</summary>
    public GameTask EnterToMetaState() => (_enterMeta ??= new GameTaskSource()).Task;

    public void Dispose()
    {
        _timer?.Dispose();
        backendCore.B.FinishStateManager();
    }

    private static void Complete(ref GameTaskSource? pending) => Interlocked.Exchange(ref pending, null)?.TrySetResult();

    private void Tick()
    {
        Complete(ref _beforeNextTick);
        try
        {
            backendCore.B.Update();
        }
        catch (Exception exception)
        {
            // A fault of the client's own: the state may be half changed, and only a new login mends that.
            Log.Exception(exception);
            backendCore.B.CloseConnection(reportAsLost: true, $"a fault of the client ({exception.GetType().Name})");
            return;
        }

        Complete(ref _postTick);
        try
        {
            _onServerTick.OnNext(Unit.Default);
        }
        catch (Exception exception) when (BackendCore.IsBadData(exception))
        {
            // The listeners read the server's answers, and a bad one is the server's fault.
            backendCore.B.Refuse(exception.Message);
            return;
        }

        if (backendCore.B.State?.StateType == ClientStateType.Meta) Complete(ref _enterMeta);
    }
}

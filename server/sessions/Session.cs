namespace Vantorel.Server;

/// <summary>One client, from its connection on: logs it in and routes what it sends. Any failure closes this session alone.</summary>
internal sealed class Session
{
    private const int MaxRequestsPerBatch = 256;

    /// <summary>
    /// The longest batch that every update handles, whatever the update's allowance: a player's clicks between two of its ticks.
    /// </summary>
    private const int ShortBatch = 16;

    /// <summary>How long a client may take to log in, from its connection on.</summary>
    public static readonly TimeSpan LoginTime = TimeSpan.FromMinutes(1);

    private readonly Outbox _outbox = new();

    // A batch read whole that waits for an update's allowance, its requests oldest first; the client's next frame waits behind it.
    private readonly Queue<RpcMessage> _unhandled = new();
    private readonly StateOrders _orders;
    private readonly Connection _connection;
    private readonly Accounts _accounts;
    private readonly Lobby _lobby;
    private readonly World _world;
    private Player? _player;
    private bool _isAnswered;

    // Calls that come once the player's battle has gone are dropped, but read first.
    private Match.Unheard? _lateCalls;

    public Session(Connection connection, Accounts accounts, Lobby lobby, World world)
    {
        (_connection, _accounts, _lobby, _world) = (connection, accounts, lobby, world);
        _orders = new StateOrders(_outbox);
    }

    public bool IsClosed { get; private set; }

    /// <summary>
    /// Handles the frames that wait, the large ones and those of a client that has not logged in only while the update's allowance
    /// lasts; true when frames are left for a later update. Nothing of it leaves before <see cref="Flush"/>.
    /// </summary>
    public bool Update(UpdateAllowance allowance)
    {
        var (handled, isLeftOver) = (0, false);
        try
        {
            if (!IsClosed) (handled, isLeftOver) = HandleWaitingFrames(allowance);

            // A client logs in with its first frame, so one that has sent frames and not logged in is the first to make room, once
            // it has had its answers.
            _isAnswered |= handled > 0 && !isLeftOver && !_connection.IsLoggedIn;
        }
        catch (Exception error)
        {
            Fail(error);
        }

        return isLeftOver;
    }

    /// <summary>The account that has changed since it was last saved, while the client that changed it is connected.</summary>
    public Account? UnsavedAccount => _player?.Account is { IsUnsaved: true } account && !IsClosed ? account : null;

    /// <summary>
    /// Saves what has changed since, unless the update has saved it already with the other clients' changes, and only then lets the
    /// client hear of it.
    /// </summary>
    public void Flush()
    {
        try
        {
            if (!IsClosed) SaveAndSend();
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }

    /// <summary>Hangs up, unless the client has already, and gives the cause to the log.</summary>
    public void Disconnect(string cause) => Close(cause, isRefusal: false);

    private void Close(string cause, bool isRefusal)
    {
        if (IsClosed) return;
        IsClosed = true;
        if (isRefusal) _connection.Refuse(cause);
        else _connection.Disconnect(cause);

        // A client that has logged in leaves a player in the lobby and an account open.
        if (_player is not { } player) return;
        try
        {
            _lobby.Drop(player);
            _accounts.LogOut(player.Account);
        }
        catch (Exception error)
        {
            LogSystem.Err(error);
        }
    }

    // Bytes that cannot be read refuse this client alone; anything else is a fault of ours, and is logged whole.
    private void Fail(Exception error)
    {
        if (error is InvalidDataException)
        {
            Close(error.Message, isRefusal: true);
            return;
        }

        LogSystem.Err(error);
        Disconnect($"a fault of the server ({error.GetType().Name})");
    }

    private (int Handled, bool IsLeftOver) HandleWaitingFrames(UpdateAllowance allowance)
    {
        // Read before the frames are counted, so that whatever a client sent before it left is still handled. Its connection is
        // closed only then, with the end that it met as the cause, unless one of those frames is refused.
        var hasLeft = !_connection.IsConnected;
        var handled = HandleUnhandled(allowance);
        var count = _connection.WaitingFrames;
        var frames = 0;
        for (; frames < count && _unhandled.Count == 0 && (_connection.IsLoggedIn || allowance.NewcomerFrames > 0)
            && _connection.TryTake(out var frame, takesLarge: allowance.Bytes > 0); frames++)
        {
            if (Connection.IsLarge(frame)) allowance.Bytes -= frame.Count;
            if (!_connection.IsLoggedIn) allowance.NewcomerFrames--;

            // A frame that is refused goes back all the same, or the next large frame of its size would need a new array.
            try
            {
                Handle(frame);
            }
            finally
            {
                _connection.Recycle(frame);
            }

            handled += 1 + HandleUnhandled(allowance);
        }

        var isLeftOver = (_unhandled.Count > 0 || (frames < count && _connection.WaitingFrames > 0)) && !IsClosed;
        if (hasLeft && !isLeftOver) Disconnect("it has left");
        else if (!_connection.IsLoggedIn && _world.Clock.GetElapsedTime(_connection.ConnectedAt) > LoginTime)
        {
            Disconnect("no login within a minute");
        }

        return (handled, isLeftOver);
    }

    private void Handle(ReadOnlySpan<byte> frame)
    {
        switch ((PackType)frame[0])
        {
            case PackType.RpcRequests:
                var requests = ClientRequestReader.Read(frame[1..]);
                if (requests.Count > MaxRequestsPerBatch) throw new InvalidDataException($"A batch of {requests.Count} requests.");
                foreach (var request in requests) _unhandled.Enqueue(request);
                break;
            case PackType.Events when _connection.IsLoggedIn:
                var calls = TcpDataCompressionUtility.ReadPacket(frame[1..]);
                if (Player.Battle is { } battle) battle.Receive(Player, calls);
                else (_lateCalls ??= new Match.Unheard()).Read(calls);
                break;
            default:
                throw new InvalidDataException($"An unexpected packet of type {(PackType)frame[0]}.");
        }
    }

    // Handles the batch that waits, a long one only while the update's allowance lasts, which it may take below 0.
    private int HandleUnhandled(UpdateAllowance allowance)
    {
        var count = _unhandled.Count;
        if (count == 0 || (count > ShortBatch && allowance.Requests <= 0)) return 0;
        if (count > ShortBatch) allowance.Requests -= count;
        while (!IsClosed && _unhandled.TryDequeue(out var request)) Handle(request);
        return count;
    }

    private void Handle(RpcMessage request)
    {
        if (request is SwitchStateCompletedRpcRequest)
        {
            _orders.Acknowledge();
            return;
        }

        // Closed on another thread, by a limit or to make room, while the batch that it sent before waits: nobody hears its answers.
        if (_connection.HasClosed)
        {
            Disconnect("it has closed");
            return;
        }

        if (!_connection.IsLoggedIn)
        {
            LogIn(request as AuthorizeRpcRequest ?? throw new InvalidDataException($"{request} before the login."));
            return;
        }

        var player = Player;
        switch (request)
        {
            case ClientAuthReadyRpcRequest when _orders.Goal == ClientStateType.Auth:
                _orders.LeadTo(ClientStateType.Meta);
                break;
            case StartSearchGameRpcRequest when _orders is { Goal: ClientStateType.Meta, Ordered: ClientStateType.Meta }:
                _lobby.StartSearch(player);
                break;
            case StopSearchGameRpcRequest when _orders.Goal == ClientStateType.MatchMaking:
            case ExitBattleRpcRequest when _orders.Goal == ClientStateType.Battle:
                _lobby.Remove(player);
                _orders.LeadTo(ClientStateType.Meta);
                break;
            case BattleGameClientIsLoadedRpcRequest:
                player.Battle?.Ready(player);
                break;
            default:
                // Whatever is no meta request either is a repeated or a late click, and is dropped there.
                new MetaRequests(player.Account, _accounts, _outbox, _world).Handle(request);
                break;
        }
    }

    private void LogIn(AuthorizeRpcRequest login)
    {
        if (login.productVersion != DiscoveryFrames.ProductVersion)
        {
            // An empty answer tells the client that it must be updated.
            _outbox.Request(new AuthorizeResultRpcRequest());
            return;
        }

        if (login is not { authType: "Guest", guestId: { } guestId }) throw new InvalidDataException("Not a guest's login.");

        // Closed to make room already: the next update sees it gone.
        if (!_connection.LogIn()) return;

        var account = _accounts.LogIn(guestId, evict: () => Disconnect("the same guest has logged in again"));
        _player = new Player(account, _orders, _outbox, Disconnect);
        _outbox.Request(new AuthorizeResultRpcRequest
        {
            data = Json.Write(new AuthData
            {
                ServerTime = _world.Now,
                IsRegistration = account.IsNew,
                Profile = account.ReportWhole(),
                Configs = _world.ConfigTexts,
            }),
        });

        // Its text is large, and a crowd's logins would otherwise all hold theirs until the update's end.
        _outbox.PackRequests();
        if (_connection.MayWriteLogin()) LogSystem.Info($"Player {account.Profile.Id} has logged in");
    }

    private void SaveAndSend()
    {
        if (_player?.Account is { } account)
        {
            _accounts.Save(account);
            if (_orders.Ordered == ClientStateType.Meta && account.ReportChanges() is { } regions)
            {
                _outbox.Request(new UpdateProfileDataRpcRequest { Data = Json.Write(regions) });
            }
        }

        _outbox.SendTo(_connection);
        if (_isAnswered) _connection.Answered();
        _isAnswered = false;
    }

    // Made at the login, right after its connection's standing has become logged in.
    private Player Player => _player ?? throw new InvalidOperationException("A session that has logged in has no player.");
}

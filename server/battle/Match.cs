namespace Vantorel.Server;

/// <summary>One battle as its host sees it: told what the seats do, updated on a clock, asked for packets. One thread at a time.</summary>
public sealed class Match
{
    private static readonly TimeSpan LoadingLimit = TimeSpan.FromMinutes(1);

    private readonly ServerGameDataSender _sender = new();
    private readonly BattleContext _battle;
    private readonly TimeProvider _clock;
    private readonly DateTimeOffset _loadingDeadline;
    private readonly Dictionary<sbyte, Seat> _seats;
    private readonly StagedCalls _calls = new();

    // Both seats are sent the same packets, each from where it last took one.
    private readonly List<MatchPacket> _packets = [];
    private byte[] _buffer = new byte[8192];

    public Match(BattleCreateInfo createInfo, IConfigsContainer configs, TimeProvider clock, int seed)
    {
        _clock = clock;
        _loadingDeadline = clock.GetUtcNow() + LoadingLimit;
        _battle = new BattleContext(_sender.Sender, createInfo, configs, clock, new Random(seed));
        _seats = _battle.InputHandlers.ToDictionary(player => player.Key, player => new Seat(player.Value));
    }

    /// <summary>Set once the battle is over; the packets that say so are still to be taken.</summary>
    public GameOverInfo? Outcome => _battle.BattleLogic.GameOverInfo;

    private bool HasStarted => _packets.Count > 0;

    /// <summary>The seat's client has loaded its battle scene.</summary>
    public void Ready(sbyte peerId) => _seats[peerId].IsReady = true;

    /// <summary>The seat's player is gone, and loses unless the battle is over.</summary>
    public void Leave(sbyte peerId)
    {
        _seats[peerId].HasLeft = true;
        Update();
    }

    /// <summary>Takes a raw stream of the seat's calls. Calls before the start or after the end are dropped.</summary>
    /// <exception cref="InvalidDataException">
    /// The stream is cut short, goes on after its last call, or holds something other than a player's calls. None of it is handled.
    /// </exception>
    public void Receive(sbyte peerId, ReadOnlySpan<byte> stream)
    {
        // Read whole before any call is handed on, so that a stream which is refused has moved no hero.
        _calls.Read(stream);
        if (!HasStarted || Outcome is not null) return;

        _calls.HandTo(_seats[peerId].Input);
        Flush();
    }

    public void Update()
    {
        if (Outcome is null && (HasStarted || TryStart()))
        {
            var absent = _seats.Where(seat => seat.Value.HasLeft || !seat.Value.IsReady).Select(seat => seat.Key).ToList();
            if (absent.Count > 0) _battle.BattleLogic.Forfeit(absent);
            else _battle.BattleLogic.Update();
        }

        if (HasStarted) Flush();
    }

    public bool TryTake(sbyte peerId, out MatchPacket packet)
    {
        var seat = _seats[peerId];
        var isWaiting = seat.IsReady && seat.PacketsTaken < _packets.Count;
        packet = isWaiting ? _packets[seat.PacketsTaken++] : default;
        return isWaiting;
    }

    /// <summary>Starts even without a seat that has left or never loaded, so that the other is told of its victory.</summary>
    private bool TryStart()
    {
        if (!_seats.Values.All(seat => seat.IsReady || seat.HasLeft) && _clock.GetUtcNow() < _loadingDeadline) return false;

        var size = 0;
        _sender.ProcessSerializeState(ref _buffer, ref size);
        _packets.Add(new MatchPacket(MatchPacketKind.Start, []));
        _packets.Add(new MatchPacket(MatchPacketKind.Snapshot, _buffer[..size]));
        _battle.BattleLogic.Start();
        return true;
    }

    private void Flush()
    {
        while (_sender.AvailableEvents())
        {
            var size = 0;
            _sender.ProcessSerializeEvents(ref _buffer, ref size);
            _packets.Add(new MatchPacket(MatchPacketKind.Events, _buffer[..size]));
        }
    }

    /// <summary>
    /// Reads a stream of a player's calls and hands them to no one: for calls that no battle is left to hear, which are dropped, and
    /// refused all the same when they cannot be read.
    /// </summary>
    public sealed class Unheard
    {
        private readonly StagedCalls _calls = new();

        /// <exception cref="InvalidDataException">The stream cannot be read, or goes on after its last call.</exception>
        public void Read(ReadOnlySpan<byte> stream) => _calls.Read(stream);
    }

    private sealed class Seat(PlayerInputHandler input)
    {
        public PlayerInputHandler Input => input;

        public bool IsReady { get; set; } = input.IsBot;
        public bool HasLeft { get; set; }
        public int PacketsTaken { get; set; }
    }
}

namespace Vantorel.Server;

/// <summary>Ties a <see cref="Match"/> to the people who play it: carries its packets both ways and books its result.</summary>
internal sealed class HostedBattle
{
    private readonly string _id = Guid.NewGuid().ToString("N");
    private readonly Dictionary<Player, sbyte> _peers = [];
    private readonly HashSet<Player> _booked = [];
    private readonly Match _match;
    private readonly World _world;
    private readonly bool _isTutorial;

    /// <summary>The players take the seats that are not a bot's, in order.</summary>
    public HostedBattle(BattleCreateInfo lineup, Player[] players, World world)
    {
        _match = new Match(lineup, world.Configs, world.Clock, world.Random.Next());
        _world = world;
        _isTutorial = lineup.IsTutorial;
        foreach (var (player, seat) in players.Zip(lineup.PlayersInfo.Where(seat => !seat.IsBot)))
        {
            _peers.Add(player, seat.PeerId);
            player.Battle = this;
            player.Orders.LeadTo(ClientStateType.Battle);
        }
    }

    public bool IsOver => _peers.Count == 0;

    public void Ready(Player player) => _match.Ready(_peers[player]);

    public void Receive(Player player, ReadOnlySpan<byte> events) => _match.Receive(_peers[player], events);

    /// <summary>The player gives the battle up, or has closed its result: before an outcome, that is a defeat.</summary>
    public void Leave(Player player)
    {
        _peers.Remove(player, out var peer);
        player.Battle = null;
        _match.Leave(peer);
        BookOnce(player, peer);
    }

    /// <summary>
    /// The player's connection has ended. A guided battle cut short that way was no choice of the player's, so it books nothing
    /// and the tutorial step stays where it was: the next search starts the guided battle again. Any other battle is lost.
    /// </summary>
    public void Drop(Player player)
    {
        if (_isTutorial && _match.Outcome is null) _booked.Add(player);
        Leave(player);
    }

    public void Update()
    {
        if (IsOver) return;
        try
        {
            _match.Update();
            foreach (var (player, peer) in _peers)
            {
                Forward(peer, player.Outbox);
                if (_match.Outcome is not null) BookOnce(player, peer);
            }
        }
        catch (Exception error)
        {
            // The fault is the server's: it costs the players no goblets, and the other battles go on.
            LogSystem.Err(error);
            foreach (var player in _peers.Keys)
            {
                player.Battle = null;
                player.Disconnect("its battle met a fault of the server");
            }

            _peers.Clear();
        }
    }

    private void Forward(sbyte peer, Outbox outbox)
    {
        while (_match.TryTake(peer, out var packet))
        {
            var (kind, body) = packet;
            if (kind == MatchPacketKind.Start) outbox.Request(new BattleGameServerIsLoadedRpcRequest { PeerId = peer, BattleId = _id });
            else outbox.BattleData(kind == MatchPacketKind.Snapshot ? PackType.State : PackType.Events, body);
        }
    }

    // Whoever leaves before there is an outcome has lost.
    private void BookOnce(Player player, sbyte peer)
    {
        if (!_booked.Add(player)) return;
        var winner = _match.Outcome?.WinnerPeerId;
        var result = winner == peer ? BattleResult.Victory : winner < 0 ? BattleResult.Draw : BattleResult.Defeat;
        BattleRewards.Book(player.Account, result, _isTutorial, _world);
    }
}

/*
 * A match runs here without a network. One GameEventsManager plays both ends of the wire: its
 * Sender turns calls into bytes for the match, and its Receiver is the client world built from the
 * packets for player 1. Start, Update and Call end in Drain, which reads the waiting packets and
 * lets the spectator replay them. Call does not update the match, so a test has to follow it with
 * Update, Confirm or a similar step.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Server;

/// <summary>A match on a stepped clock, with its packets fed to a <see cref="Spectator"/> and calls sent as real bytes.</summary>
internal sealed class Table
{
    /// <summary>
    /// Loaded once and shared by all tables, so tests must not change it.
    /// </summary>
    public static readonly ServerConfigsContainer Configs = LoadConfigs();

    private readonly GameEventsManager _wire = new(isOfflineMode: false);

    public Table(BattleCreateInfo lineup, int seed = 1)
    {
        Match = new Match(lineup, Configs, Clock, seed);
        View = new Spectator(_wire.Receiver);
    }

    public FakeTimeProvider Clock { get; } = new();
    public Match Match { get; }
    public Spectator View { get; }
    public BattleInfo Info => View.Info;
    /// <summary>
    /// Usable only after Start, since the field arrives with the first snapshot.
    /// </summary>
    public IReadOnlyDictionary<Vector3Int, BCellModel> Cells => _wire.Receiver.BFieldModelEssences[0].Cells.Dictionary;

    public static BattlePlayerCreateInfo Seat(params string[] heroes) => new("Player", [.. heroes.Select(hero => (hero, 7))]);

    /// <summary>Two people who have yet to load.</summary>
    public static Table Duel() => new(Lineups.Duel(Seat("Blink", "Regulus", "Morkus"), Seat("Ashton", "Petal", "Azur")));

    public Table Start()
    {
        Match.Ready(1);
        Match.Ready(2);
        return Update();
    }

    public Hero Hero(string id) => Info.AllRefHeroes.First(hero => hero.Id == id);

    public Table Update(double afterSeconds = 0)
    {
        // The clock moves first, so the update already sees the new time.
        Clock.Advance(TimeSpan.FromSeconds(afterSeconds));
        Match.Update();
        return Drain();
    }

    public Table Call(sbyte peer, Action<GameDataCreator> call)
    {
        var (bytes, size) = (new byte[64], 0);
        call(_wire.Sender);
        _wire.ProcessSerializeEvents(ref bytes, ref size);
        // Only the bytes written are passed on, because the match refuses a stream with bytes
        // after its last call.
        Match.Receive(peer, bytes.AsSpan(0, size));
        return Drain();
    }

    /// <summary>
    /// With asPeer a test can send a call for a hero that belongs to the other player.
    /// </summary>
    public Table Move(Hero hero, Vector3Int cell, sbyte? asPeer = null) =>
        Call(asPeer ?? hero.OwnerPeerId, calls => calls.ObtainCallServerMoveTo(hero.EssenceId, cell));

    public Table Use(Hero hero, AbilityType type, Vector3Int cell, sbyte? asPeer = null) =>
        Call(asPeer ?? hero.OwnerPeerId, calls => calls.ObtainCallServerAbilityTo(hero.EssenceId, Ability(type).EssenceId, cell));

    public Ability Ability(AbilityType type) => Info.AllRefHeroes.SelectMany(hero => hero.Abilities).First(ability => ability.Type == type);

    public Table Confirm() => Both(calls => calls.ObtainCallServerConfirmPreparingPhase());

    public Table Acknowledge() => Both(calls => calls.ObtainCallServerEndPhaseAnimation());

    /// <summary>
    /// The confirmation starts the turns, and the two acknowledgements end the playing and the
    /// technical phase, which leads to the next decisions.
    /// </summary>
    public Table PlayRound() => Confirm().Acknowledge().Acknowledge();

    private static ServerConfigsContainer LoadConfigs()
    {
        var configs = new ServerConfigsContainer();
        configs.Load(ConfigTexts.Load());
        return configs;
    }

    private Table Both(Action<GameDataCreator> call) => Call(1, call).Call(2, call).Update();

    private Table Drain()
    {
        while (Match.TryTake(1, out var packet))
        {
            var offset = 0;
            if (packet.Kind == MatchPacketKind.Snapshot) _wire.DeserializeState(packet.Body, ref offset);
            if (packet.Kind == MatchPacketKind.Events) _wire.DeserializeEvents(packet.Body, ref offset);
            // The spectator is called after each packet and not once at the end, so it compares
            // its picture with the state of that packet.
            View.EndTick();
        }

        return this;
    }
}

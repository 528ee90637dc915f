/*
 * Pairs searching players and keeps their battles until they are over. StartSearch queues a search
 * with its seat already made up; each Update turns waiting searches into battles, advances the
 * battles and lets go of the finished ones. The lists have no lock, so calls must not overlap.
 */
namespace Vantorel.Server;

/// <summary>Finds opponents and runs the battles: two who search meet, and one who stays alone gets a bot.</summary>
internal sealed class Lobby(World world)
{
    private readonly List<Search> _searches = [];
    private readonly List<HostedBattle> _battles = [];

    public bool IsBusy => _searches.Count + _battles.Count > 0;

    public void StartSearch(Player player)
    {
        // The client hears of no change from here on, so the battle is made from the profile as it stands now.
        var profile = player.Account.Profile;
        // Comes before the seat, which copies the selected heroes into a list of its own: a team
        // filled up later would still fight short.
        if (profile.GetCurrentSlot().Heroes.Count < Slot.Size) player.Account.Modify(inventory => inventory.FillMissingSlotPositions());
        var seat = new BattlePlayerCreateInfo(profile.MinimalInfo.Nickname, [.. profile.GetSelectedHeroes()]);

        _searches.Add(new Search(player, seat, IsTutorial: profile.Data.Inventory.TutorialStep == 0, world.Clock.GetTimestamp()));
        player.Orders.LeadTo(ClientStateType.MatchMaking);
    }

    /// <summary>Ends the player's search, or gives up the battle.</summary>
    public void Remove(Player player)
    {
        _searches.RemoveAll(search => search.Player == player);
        player.Battle?.Leave(player);
    }

    /// <summary>Forgets a player whose connection has ended.</summary>
    public void Drop(Player player)
    {
        _searches.RemoveAll(search => search.Player == player);
        player.Battle?.Drop(player);
    }

    public void Update()
    {
        // Matches come first, so a new battle gets its first update in this same call.
        if (_searches.Count > 0) MakeMatches();
        foreach (var battle in _battles) battle.Update();
        _battles.RemoveAll(static battle => battle.IsOver);
    }

    private void MakeMatches()
    {
        // FindAll makes a new list, so Begin may remove searches while the loops below run. A
        // client that has not arrived yet stays queued.
        var ready = _searches.FindAll(search => search.Player.Orders.HasArrivedIn(ClientStateType.MatchMaking));
        foreach (var newcomer in ready.Where(search => search.IsTutorial)) Begin(newcomer);
        // Five ready players give two pairs, in the order they began to search; the fifth waits
        // for a partner or until a bot is due.
        foreach (var party in ready.Where(search => !search.IsTutorial).Chunk(2))
        {
            if (party.Length == 2 || IsDueABot(party[0])) Begin(party);
        }
    }

    private bool IsDueABot(Search search) => world.Configs.ConfigConstants.Battle is { IsBotsEnabled: true } constants
        && world.Clock.GetElapsedTime(search.StartedAt).TotalSeconds >= constants.MatchSearchMaxDuration;

    private void Begin(params Search[] party)
    {
        // Removed before the battle is built, so a party whose battle fails is not tried again at
        // every update.
        _searches.RemoveAll(party.Contains);
        try
        {
            _battles.Add(new HostedBattle(LineupOf(party), [.. party.Select(search => search.Player)], world));
        }
        catch (Exception error)
        {
            LogSystem.Err(error);
            foreach (var search in party) search.Player.Disconnect("the server failed to start its battle");
        }
    }

    private BattleCreateInfo LineupOf(Search[] party) => party switch
    {
        [var one, var other] => Lineups.Duel(one.Seat, other.Seat),
        [{ IsTutorial: true } newcomer] => Lineups.Tutorial(newcomer.Seat.Nickname, world.Configs),
        _ => AgainstBot(party[0].Seat),
    };

    private BattleCreateInfo AgainstBot(BattlePlayerCreateInfo seat)
    {
        var lineup = Lineups.AgainstBot(seat, world.Configs, world.Random);
        // The lineup holds the bot at index 1, so the swap builds a new duel with it in front.
        return world.BotSitsFirst ? Lineups.Duel(lineup.PlayersInfo[1], seat) : lineup;
    }

    private sealed record Search(Player Player, BattlePlayerCreateInfo Seat, bool IsTutorial, long StartedAt);
}

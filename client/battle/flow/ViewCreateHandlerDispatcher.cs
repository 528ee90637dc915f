/*
 * Receives the battle info, players and heroes as they are created and ties each to the view side.
 * OnAllPlayersAreLoaded has to come first: it stores the peer id that the later callbacks use and
 * installs this object as the creator's three handlers. Players and battle info may come in either
 * order, and the player list bridges the gap.
 */
namespace Vantorel.Client;

/// <summary>Gives the battle info, the players and the heroes their handlers as the server creates them.</summary>
public sealed class ViewCreateHandlerDispatcher(
    BattleVisualState battleVisualState, FieldNavigation fieldNavigation, BattleInfoDispatcher battleInfoDispatcher, BattleHud battleHud,
    BattleInputLogic battleInputLogic, Selectors selectors, IndicatorsService indicatorsService, IConfigsContainer configs)
    : IBattleInfoCreateHandler, IHeroCreateHandler, IBattlePlayerCreateHandler
{
    private readonly List<BattlePlayer> _players = [];

    public sbyte MyPeerId { get; private set; }

    public string BattleId { get; private set; } = "";

    public void OnAllPlayersAreLoaded(sbyte myPeerId, string battleId, GameDataCreator worldDataCreator)
    {
        battleInputLogic.OnAllPlayersAreLoaded(worldDataCreator);
        (BattleId, MyPeerId) = (battleId, myPeerId);
        worldDataCreator.BattleInfoCreateHandler = this;
        worldDataCreator.HeroCreateHandler = this;
        worldDataCreator.BattlePlayerCreateHandler = this;
    }

    public void OnCreateBattleInfo(BattleInfo essence)
    {
        essence.Handler = battleInfoDispatcher;
        // Called by hand, so that the phase the info already has is handled too.
        battleInfoDispatcher.OnCurrentBattlePhaseChanged(essence.CurrentBattlePhase);
        battleVisualState.OnCreateBattleInfo(essence);
        // Players that came before the info were passed over by the null check in
        // OnCreateBattlePlayer, so they are added now.
        foreach (var early in _players) essence.AddPlayer(early, MyPeerId);
    }

    public void OnCreateBattlePlayer(BattlePlayer essence)
    {
        _players.Add(essence);
        battleVisualState.BattleInfo?.AddPlayer(essence, MyPeerId);
    }

    public void OnCreateHero(Hero essence)
    {
        var itsMe = essence.OwnerPeerId == MyPeerId;
        // Each call uses up the side's next panel, so a hero must come through here only once.
        var panel = battleHud.HeroesPanel.SelectAndGetHeroPanel(itsMe, essence);
        var handler = new HeroViewHandler(
            itsMe, MyPeerId, essence, panel, fieldNavigation, battleVisualState, battleHud, selectors, indicatorsService, configs);
        battleVisualState.OnCreateHero(new HeroModelViewHandler(essence, handler), itsMe);
    }
}

/*
 * Derives from the dispatcher's current phase whether surrendering is possible, and drops the
 * request when there is no battle sender.
 */
namespace Vantorel.Client;

/// <summary>Surrenders for the battle menu.</summary>
public sealed class BattleMenuPopupController(PopupService popupService, BackendCore backendCore, BattleInfoDispatcher battleInfoDispatcher)
    : BasePopupController(popupService)
{
    public bool IsPreparingPhase => battleInfoDispatcher.CurrentPhase == BattlePhase.MakingPlayerTurnDecisions;

    public void SendExitBattle() => backendCore.BattleSender()?.ObtainCallServerSurrender();
}

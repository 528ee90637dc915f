/*
 * Turns one player's calls into plans on that player's heroes and into flags that BattleLogic
 * polls. Moves and abilities first go through Plannable, and a call that fails a check is dropped
 * without an answer. BattleLogic calls BeginPhase whenever it enters a phase, so a flag counts
 * only for the phase in which it was set.
 */
namespace Vantorel.Server;

/// <summary>Takes the battle calls of one player, and ignores those that the rules do not allow.</summary>
internal sealed class PlayerInputHandler(BattleContext battle, sbyte peerId, bool isBot) : IServerMoveToHandler, IServerAbilityToHandler,
    IServerEndPhaseAnimationHandler, IServerConfirmPreparingPhaseHandler, IServerSurrenderHandler
{
    public bool IsBot => isBot;

    public bool IsPlayerEndedPlayingAnimation { get; private set; }

    public bool IsPlayerPreparePhaseConfirmed { get; private set; }

    public void BeginPhase() => (IsPlayerEndedPlayingAnimation, IsPlayerPreparePhaseConfirmed) = (false, false);

    public void ServerMoveTo(ushort heroId, Vector3Int targetPos)
    {
        // The first accepted move stands: another is refused while MoveDataIsSet is true, and
        // AbilityHelper.OpenPlanning clears it for the next round.
        if (Plannable(heroId) is not { Model.MoveDataIsSet: false } hero || !battle.HeroMoveHelper.CanReach(hero, targetPos)) return;

        LogSystem.Dbg($"Peer {peerId} move to {targetPos}");
        hero.Model.MoveData.Set(targetPos);
        hero.Model.MoveDataIsSet = true;
    }

    public void ServerAbilityTo(ushort heroId, ushort abilityId, Vector3Int targetPos)
    {
        if (Plannable(heroId) is not { } hero) return;

        var ability = hero.Abilities.Find(own => own.Model.EssenceId == abilityId);
        if (ability is not { IsReady: true } || !ability.CanAimAt(targetPos)) return;

        // An instant ability is used at once and leaves AbilityDataIsSet alone, so it does not
        // take up the hero's one planned ability.
        if (ability.Model.IsInstantCallback)
        {
            LogSystem.Dbg($"Hero {hero.Model.Id} ability {ability.Model.Id} play instant callback");
            ability.Use(targetPos);
        }
        else if (!hero.Model.AbilityDataIsSet)
        {
            LogSystem.Dbg($"Peer {peerId} ability {ability.Model.Id} apply");
            hero.Model.LocalTurnAbilityData.Set(ability.Model, targetPos);
            hero.Model.AbilityDataIsSet = true;
        }
    }

    public void ServerConfirmPreparingPhase()
    {
        if (battle.BattleLogic.IsPlanning) IsPlayerPreparePhaseConfirmed = true;
    }

    public void ServerEndPhaseAnimation() => (IsPlayerEndedPlayingAnimation, IsPlayerPreparePhaseConfirmed) = (true, false);

    /// <summary>
    /// Unlike a move, this does not depend on the planning phase, and Forfeit can end the battle
    /// before it returns.
    /// </summary>
    public void ServerSurrender()
    {
        LogSystem.Dbg($"Player {peerId} has surrendered");
        battle.BattleLogic.Forfeit(peerId);
    }

    /// <summary>The hero with that essence id, if this player may plan for it now.</summary>
    private Fighter? Plannable(ushort heroId) => battle.BattleLogic.IsPlanning
        ? battle.HeroesHelper.AliveHeroes.FirstOrDefault(hero => hero.PeerId == peerId && hero.Model.EssenceId == heroId)
        : null;
}

namespace Vantorel.Server;

/// <summary>Plans the bots' turns through the calls that players make, before any player has planned.</summary>
internal sealed class BotsManagingSystem(BattleContext battle)
{
    public void PlanTurns()
    {
        foreach (var (peerId, input) in battle.InputHandlers.Where(seat => seat.Value.IsBot))
        {
            if (!battle.IsGuidedRound) PlanTeam([.. battle.HeroesHelper.AliveHeroes.Where(hero => hero.PeerId == peerId)], input);
            input.ServerConfirmPreparingPhase();
        }
    }

    private void PlanTeam(List<Fighter> team, PlayerInputHandler input)
    {
        List<Vector3Int> claimed = [];
        foreach (var (index, hero) in team.Index())
        {
            // The trainer lets one hero a round attack, so that a newcomer wins.
            var holdsBack = battle.IsInTutorial && index != battle.Round % team.Count;
            var heroId = hero.Model.EssenceId;
            var wishes = holdsBack ? [] : BotAim.Wishes(hero);
            var wish = wishes.Find(wish => !wish.Ability.Aim.IsInstant);
            foreach (var (ability, cell, _) in wishes.Where(other => other == wish || other.Ability.Aim.IsInstant))
            {
                input.ServerAbilityTo(heroId, ability.Model.EssenceId, cell);
            }

            var destination = BotFootwork.Destination(hero, wish, claimed);
            claimed.Add(destination);
            input.ServerMoveTo(heroId, destination);
        }
    }
}

namespace Vantorel.Server;

/// <summary>Resolves what happens by itself at the end of a round: passives, cell items, statuses, the collapse and new boosters.</summary>
internal sealed class TechnicalPhase(BattleContext battle, HeroesSequenceManager sequence)
{
    private readonly Collapse _collapse = new(battle);

    public void Resolve()
    {
        battle.BattleInfo.CurrentBattlePhaseStage = BattlePhaseStage.Technical;
        foreach (var hero in sequence.Turns) hero.Rules.EndRound(hero);
        battle.CellsItemsHelper.PlayTurns();
        battle.HeroStatusesHelper.PlayTurns();
        if (battle.IsDecided) return;

        _collapse.Advance();
        Booster.SpawnDue(battle);
        battle.AbilityHelper.CoolDown();
        battle.HeroesHelper.Refresh();
    }
}

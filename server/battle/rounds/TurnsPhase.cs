/*
 * Runs three stages over the shared turn order, each skipped once the battle is decided; a plan
 * that the light stage leaves in place stays for the heavy one.
 */
namespace Vantorel.Server;

/// <summary>Resolves what the players planned: soft abilities, then moves, then hard abilities.</summary>
internal sealed class TurnsPhase(BattleContext battle, HeroesSequenceManager sequence)
{
    public void Resolve()
    {
        battle.AbilityHelper.ClosePlanning();
        Stage(BattlePhaseStage.Light, hero => UsePlanned(hero, softOnly: true));
        Stage(BattlePhaseStage.Moves, battle.HeroMoveHelper.Walk);
        battle.CellsItemsHelper.CollectBoosters();
        Stage(BattlePhaseStage.Heavy, hero => UsePlanned(hero, softOnly: false));
        battle.CellsItemsHelper.CollectBoosters();
    }

    private void Stage(BattlePhaseStage stage, Action<Fighter> turn)
    {
        if (battle.IsDecided) return;

        battle.BattleInfo.CurrentBattlePhaseStage = stage;
        battle.HeroesHelper.Refresh();
        // Turns is evaluated as the loop goes, so a hero who has left the field by their turn is
        // skipped, and a decided battle ends the stage.
        foreach (var hero in sequence.Turns)
        {
            turn(hero);
            battle.HeroesHelper.Refresh();
        }
    }

    private static void UsePlanned(Fighter hero, bool softOnly)
    {
        if (hero.Plan is not { Ability.IsReady: true } plan) return;
        if (softOnly && !plan.Ability.Model.IsSoft && !hero.Has(HeroStatusType.HardToSoftAbilities)) return;

        // Cleared before use, so the heavy stage does not repeat what the light stage used.
        hero.Plan = null;
        plan.Ability.Use(plan.Cell, plan.Mark);
    }
}

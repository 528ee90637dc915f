/*
 * Builds the whole list of steps in the constructor, part by part in playing order; nothing is
 * shown until the steps are processed. Targets and conditions are lambdas, so they read the
 * battle's context when a step runs, not when the script is built. The parts also share two
 * switches, the click area and the frame: speeches run with the area on and the frame off,
 * requests to the player with the reverse. A part may rely on the state left by the one before it.
 */
namespace Vantorel.Client;

/// <summary>The script of the first battle: it plans round one hero by hero, then shows the tooltips in round two.</summary>
public sealed partial class BattleTutorial : ComplexTutorialStep
{
    // The heroes' panels.
    private const int Blink = 0;
    /// <summary>
    /// These numbers index the panels, the target cells and SelectedHeroIdx alike. The names matter
    /// too: nameof passes them as hero ids to the speeches, so a rename changes the speaker's id.
    /// </summary>
    private const int Regulus = 1;
    private const int Petal = 2;

    public BattleTutorial()
    {
        Add(ClickArea(true), new Delay(3));
        AddIntroPart();
        AddRegulusTurnPart();
        AddPetalTurnPart();
        AddBlinkTurnPart();
        AddFinishPart();
    }

    /// <summary>
    /// Throws when no tutorial is running, so use it only inside the lambdas of steps.
    /// </summary>
    private static BattleTutorialContext Battle => TutorialContext.Running.BattleData!;

    private void AddIntroPart()
    {
        AddSpeech(nameof(Regulus), "1");
        Add(Frame(true));
        AddPointer(Explain("2", DialogWindowSide.Bottom, () => Battle.PhaseBlock).NeedBlackPointerScreen(CellHole));
        Add(Frame(false));
        AddSpeech(nameof(Regulus), "3");
    }

    private void AddRegulusTurnPart()
    {
        Add(ClickArea(false), Frame(true));
        // The extra condition lets the script move on if the player ends the turn early.
        AddSelect(Regulus, orElse: () => IsFirstTurnOver);
        Add(ClickArea(true), Frame(false));
        AddSpeech(nameof(Regulus), "5");
        Add(ClickArea(false), Frame(true));
        AddMove(Regulus);
        AddSpell(Regulus, "7", () => Battle.L1SpellHudView);
    }

    private void AddPetalTurnPart()
    {
        AddAttackingTurn(Petal, enemy: 1);
        Add(ClickArea(true), Frame(false));
        AddSpeech(nameof(Petal), "19", "20", "21");
        // Restores the switches for Blink's part, which sets none itself.
        Add(ClickArea(false), Frame(true));
    }

    private void AddBlinkTurnPart() => AddAttackingTurn(Blink, enemy: 0);

    private void AddFinishPart()
    {
        Add(ClickArea(true), Frame(false));
        AddPointer(Explain("11", DialogWindowSide.Bottom, () => Battle.TopPanelBlock));
        AddSpeech(nameof(Petal), "12", "13");
        Add(ClickArea(false), Frame(true));
        AddPointer(Ask("10", DialogWindowSide.Top, () => Battle.EndTurnBlock, ConfirmHole)
            .WithCustomNextStepCondition(() => IsFirstTurnOver));
        // Ending the turn only raises a flag, so the script waits here, with area and frame off,
        // for round two.
        Add(Frame(false), ClickArea(false), new CustomWaitStep(() => Battle.IsRoundTwoReached), Frame(true));

        // IsFirstTurnOver is already true by now and would skip this step at once, hence the
        // constant false.
        AddSelect(Blink, orElse: () => false);
        AddTooltip(ForHero(Blink, Ask("25", DialogWindowSide.Top, () => Battle.L1SpellHudView, ButtonHole)));
        AddTooltip(Ask("25", DialogWindowSide.Right, () => Battle.MyHeroBlocks[Regulus], PanelHole));
        Add(Frame(false), ClickArea(true));
        AddSpeech(nameof(Regulus), "26", "27");
    }
}

namespace Vantorel.Client;

// The runs of steps that the script repeats. A lesson is named by the number in the keys of its texts.
public sealed partial class BattleTutorial
{
    // The sides of the frame's hole, in canvas units.
    private const float CellHole = 150;
    private const float ButtonHole = 150;
    private const float EnemyHole = 230;
    private const float PanelHole = 300;
    private const float ConfirmHole = 350;

    /// <summary>Once the turn is gone, what is left to plan in it can no longer be asked for.</summary>
    private static bool IsFirstTurnOver => Battle.IsEndTurnClicked || Battle.IsRoundTwoReached;

    private static string LocGet(string part) => Localization.Get(Area.BattleTutorial, $"quest_1_part_{part}");

    private static SetActiveMoveToNextClickArea ClickArea(bool isActive) => new(isActive);

    private static SetActiveBlackScreenPointer Frame(bool isActive) => new(isActive);

    private static PointerMessageStep Explain(string lesson, DialogWindowSide side, Func<SceneObject?> target) =>
        new(LocGet($"{lesson}_name"), LocGet($"{lesson}_text"), side, target);

    private static PointerMessageStep Ask(string lesson, DialogWindowSide side, Func<SceneObject?> target, float hole) =>
        Explain(lesson, side, target).NeedBlackPointerScreen(hole, needHint: false);

    private static PointerMessageStep AskForHero(int hero) =>
        Ask("4", DialogWindowSide.Right, () => Battle.MyHeroBlocks[hero], PanelHole).WithCustomWindowOffset(30);

    /// <summary>Leads back to the hero's panel whenever the player has deselected it.</summary>
    private static PointerMessageStep ForHero(int hero, PointerMessageStep step) =>
        step.WithDetour(() => Battle.SelectedHeroIdx != hero, AskForHero(hero));

    /// <summary>Leads back to a button of the spells panel whenever it is not the chosen one.</summary>
    private static PointerMessageStep AfterButton(string lesson, Func<SceneObject?> button, PointerMessageStep step) =>
        step.WithDetour(
            () => button()?.Get<SelectableHudView>().IsSelected == false, Ask(lesson, DialogWindowSide.Top, button, ButtonHole));

    /// <summary>A frame about the enemy's feet would cut off its head and take in the hero in front.</summary>
    private static SceneObject? BodyOf(int enemy) =>
        Battle.EnemiesHeroesOnMap.ElementAtOrDefault(enemy)?.FindInChildren<HeroTapTarget>()?.Object;

    private void Add(params ReadOnlySpan<ITutorialStep> steps) => Steps.AddRange(steps);

    private void AddSpeech(string heroId, params ReadOnlySpan<string> lines)
    {
        Add(new SetActiveDialogMessage(true));
        foreach (var line in lines) Add(new DialogMessageStep(heroId, LocGet(line)));
        Add(new SetActiveDialogMessage(false));
    }

    private void AddPointer(params ReadOnlySpan<ITutorialStep> steps) =>
        Add([new SetActivePointerStepMessage(true), .. steps, new SetActivePointerStepMessage(false)]);

    private void AddPlanning(PointerMessageStep step, Func<bool> isDone, Action lowerFlag) =>
        AddPointer(step.WithCustomNextStepCondition(() => isDone() || IsFirstTurnOver), new CustomLogicStep(lowerFlag));

    private void AddSelect(int hero, Func<bool> orElse) =>
        AddPointer(AskForHero(hero).WithCustomNextStepCondition(() => Battle.SelectedHeroIdx == hero || orElse()));

    private void AddMove(int hero)
    {
        var step = ForHero(hero, Ask("6", DialogWindowSide.Right, () => Battle.HeroesMoveCellObjects[hero], CellHole));
        AddPlanning(
            AfterButton("move", () => Battle.MoveBlock, step), () => Battle.IsSelectedToMove, () => Battle.IsSelectedToMove = false);
    }

    private void AddSpell(int hero, string lesson, Func<SceneObject?> button) => AddPlanning(
        ForHero(hero, Ask(lesson, DialogWindowSide.Top, button, ButtonHole)),
        () => Battle.IsSelectedSpell,
        () => Battle.IsSelectedSpell = false);

    private void AddAttackingTurn(int hero, int enemy)
    {
        AddSelect(hero, orElse: () => IsFirstTurnOver);
        AddMove(hero);
        AddSpell(hero, "8", () => Battle.N2SpellHudView);

        var aim = new PointerMessageStep(LocGet("8_name"), LocGet("9_name"), DialogWindowSide.Left, () => BodyOf(enemy));
        ForHero(hero, aim.WithCustomWindowOffset(40).NeedBlackPointerScreen(EnemyHole, needHint: false));
        AddPlanning(
            AfterButton("8", () => Battle.N2SpellHudView, aim),
            () => Battle.IsSelectedSpellTarget,
            () => Battle.IsSelectedSpellTarget = false);
    }

    private void AddTooltip(PointerMessageStep step) =>
        AddPointer(
            step.WithCustomNextStepCondition(() => Battle.IsOpenedTooltip),
            new CustomLogicStep(() => Battle.IsOpenedTooltip = false));
}

namespace Vantorel.Client;

/// <summary>Does something on entry, and hands over in the next frame.</summary>
public class CustomLogicStep(Action? onEntered) : TutorialStep
{
    public override void OnEntered() => onEntered?.Invoke();

    public override bool ProcessAndGetReadyMoveToNext() => true;
}

/// <summary>Shows or hides the darkened frame.</summary>
public sealed class SetActiveBlackScreenPointer(bool isActive)
    : CustomLogicStep(() => TutorialContext.Running.BlackScreenPointer.Object.Active = isActive);

/// <summary>Shows or hides the hero's dialog.</summary>
public sealed class SetActiveDialogMessage(bool isActive) : CustomLogicStep(() => TutorialContext.Running.Dialog.Object.Active = isActive);

/// <summary>Shows or hides the area on which a click moves the script on.</summary>
public sealed class SetActiveMoveToNextClickArea(bool isActive)
    : CustomLogicStep(() => TutorialContext.Running.MoveToNextClickArea.Active = isActive);

/// <summary>Shows or hides the pointer window.</summary>
public sealed class SetActivePointerStepMessage(bool isActive) : CustomLogicStep(() =>
{
    var window = TutorialContext.Running.PointerStep;
    window.Object.Active = isActive;
    if (!isActive) window.ResetDialogPos();
});

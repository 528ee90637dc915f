/*
 * Drives the battle script from start to end. StartBattleTutorial fills the running context with
 * the views and creates the script, OnFrame advances it, and End clears the context and hides the
 * views. TutorialContext.Current must be set before the start, or Running throws.
 */
namespace Vantorel.Client;

/// <summary>The view over the HUD that runs the first battle's script. The tutorial ends with the script, or with this view.</summary>
public sealed class TutorialSystem : Component
{
    private ComplexTutorialStep? _currentTutorial;

    public required TutorialDialog TutorialDialog { get; init; }
    public required TutorialPointerStep TutorialPointerStep { get; init; }
    public required TutorialBlackScreenPointer BlackScreenPointer { get; init; }
    public required SceneObject MoveToNextClickArea { get; init; }

    public void StartBattleTutorial(Canvas canvas)
    {
        var context = TutorialContext.Running;
        (context.Camera, context.Canvas) = (Camera.Main!, canvas);
        // Reads the size through the canvas, so the canvas has to be assigned first.
        Log.Info($"currentContext.CanvasRectSizeDelta: {context.CanvasRectSizeDelta}");
        (context.Dialog, context.PointerStep) = (TutorialDialog, TutorialPointerStep);
        (context.BlackScreenPointer, context.MoveToNextClickArea) = (BlackScreenPointer, MoveToNextClickArea);
        MoveToNextClickArea.Active = BlackScreenPointer.Object.Active = false;
        // Comes last: OnFrame does nothing while this field is null, so no step runs before the
        // context is filled.
        _currentTutorial = new BattleTutorial();
    }

    /// <summary>
    /// Ignored when no script is running.
    /// </summary>
    public void U_MoveToNextStep() => _currentTutorial?.ForceMoveToNextStep();

    protected override void OnFrame()
    {
        if (_currentTutorial?.ProcessAndGetReadyMoveToNext() == true) End();
    }

    protected override void OnDestroyed() => End();

    private void End()
    {
        // Makes a second call harmless, as when the view is destroyed after the script has
        // finished, and leaves the context alone if no script was started here.
        if (_currentTutorial == null) return;
        _currentTutorial = null;
        TutorialContext.Current = null;
        MoveToNextClickArea.Active = BlackScreenPointer.Object.Active = false;
        TutorialDialog.Object.Active = TutorialPointerStep.Object.Active = false;
    }
}

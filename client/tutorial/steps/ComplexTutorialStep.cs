namespace Vantorel.Client;

/// <summary>Runs a list of steps in order. At most one of them finishes in a frame.</summary>
public class ComplexTutorialStep : ITutorialStep
{
    private int _currentStep = -1;
    private bool _moveToNextStep;

    public List<ITutorialStep> Steps { get; } = [];

    private ITutorialStep? CurrentStep => _currentStep < Steps.Count ? Steps[_currentStep] : null;

    /// <summary>The next run finishes the current step, ready or not.</summary>
    public void ForceMoveToNextStep() => _moveToNextStep = true;

    public void OnEntered() { }

    public bool ProcessAndGetReadyMoveToNext()
    {
        if (Steps.Count == 0 || _currentStep >= Steps.Count) return true;
        if (_currentStep < 0) EnterNext();

        var step = Steps[_currentStep];
        if (step.ProcessAndGetReadyMoveToNext() || _moveToNextStep)
        {
            _moveToNextStep = false;
            step.OnFinish();
            EnterNext();
        }

        var context = TutorialContext.Running;
        if (!context.SkipCurrentComplexTutorialStep) return false;
        CurrentStep?.ProcessAndGetReadyMoveToNext();
        CurrentStep?.OnFinish();
        Steps.Clear();
        context.SkipCurrentComplexTutorialStep = false;
        return true;
    }

    public void OnFinish() { }

    private void EnterNext()
    {
        _currentStep++;
        CurrentStep?.OnEntered();
    }
}

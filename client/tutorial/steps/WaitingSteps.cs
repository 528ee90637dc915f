namespace Vantorel.Client;

/// <summary>Waits for so many seconds.</summary>
public sealed class Delay(float time) : TutorialStep
{
    private float _timer;

    public override bool ProcessAndGetReadyMoveToNext() => (_timer += Time.Delta) >= time;
}

/// <summary>Waits for a condition.</summary>
public sealed class CustomWaitStep(Func<bool> onProcess) : TutorialStep
{
    public override bool ProcessAndGetReadyMoveToNext() => onProcess();
}

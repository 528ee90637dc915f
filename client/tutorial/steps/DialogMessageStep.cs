namespace Vantorel.Client;

/// <summary>A hero speaks for so many seconds or, given none, until the player clicks.</summary>
public sealed class DialogMessageStep(string heroId, string description, float time = -1) : TutorialStep
{
    private float _timer;

    public override void OnEntered() => TutorialContext.Running.Dialog.SetMessage(heroId, description);

    public override bool ProcessAndGetReadyMoveToNext() => time > 0 && (_timer += Time.Delta) >= time;

    public override void OnFinish() => TutorialContext.Running.Dialog.OnFinish();
}

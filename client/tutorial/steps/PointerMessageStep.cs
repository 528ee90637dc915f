namespace Vantorel.Client;

/// <summary>Points a window at a target, as soon as that exists, until the time is up, the condition holds or the player clicks.</summary>
public sealed class PointerMessageStep(
    string title, string description, DialogWindowSide dialogWindowSide, Func<SceneObject?> relativePointGetter, float time = -1)
    : TutorialStep
{
    /// <summary>Canvas units between a control and the edge of its hole: less than the gap to the next control.</summary>
    private const float ControlMargin = 12;

    private readonly List<(Func<bool> IsNeeded, PointerMessageStep Step)> _detours = [];
    private Func<bool>? _customNextStepCondition;
    private float? _overrideWindowOffset;
    private float? _blackPointerSize;
    private bool _needHint = true;
    private float _timer;

    /// <summary>Whose window is up: this step's, a detour's, or none while the target is missing.</summary>
    private PointerMessageStep? _shown;

    private static TutorialPointerStep Window => TutorialContext.Running.PointerStep;

    private static TutorialBlackScreenPointer Frame => TutorialContext.Running.BlackScreenPointer;

    public PointerMessageStep WithCustomWindowOffset(float windowOffset)
    {
        _overrideWindowOffset = windowOffset;
        return this;
    }

    public PointerMessageStep WithCustomNextStepCondition(Func<bool> nextStepCondition)
    {
        _customNextStepCondition = nextStepCondition;
        return this;
    }

    public PointerMessageStep NeedBlackPointerScreen(float size, bool needHint = true)
    {
        (_blackPointerSize, _needHint) = (size, needHint);
        return this;
    }

    /// <summary>Points as <paramref name="detour"/> does while the player has undone something that this step builds on.</summary>
    public PointerMessageStep WithDetour(Func<bool> isNeeded, PointerMessageStep detour)
    {
        _detours.Add((isNeeded, detour));
        return this;
    }

    public override void OnEntered() => Point();

    public override bool ProcessAndGetReadyMoveToNext()
    {
        if (time > 0 && (_timer += Time.Delta) > time) return true;
        Point();
        return _customNextStepCondition?.Invoke() == true;
    }

    public override void OnFinish()
    {
        Window.OnFinish();
        if (_shown?._blackPointerSize != null) Frame.OnFinish();
        _shown = null;
    }

    private void Point()
    {
        var wanted = WantedPointer();
        if (wanted != _shown)
        {
            OnFinish();
            if (wanted.TryShow()) _shown = wanted;
        }

        // The frame lets go of the pointer whenever its hole leads nowhere.
        Frame.BlocksPointer = _shown != null && Window.IsTargetInReach;
        if (_shown?._blackPointerSize is not { } size) return;
        Window.FollowTarget();
        if (Window.TargetControlSize is { } control) Frame.SetPosition(Window.SelectedPosition, control + new Vector2(2 * ControlMargin), null);
        else Frame.SetPosition(Window.SelectedPosition, size, Window.TargetOutline());
    }

    private PointerMessageStep WantedPointer()
    {
        foreach (var (isNeeded, step) in _detours)
        {
            if (isNeeded()) return step;
        }

        return this;
    }

    private bool TryShow()
    {
        if (relativePointGetter() is not { IsActiveInScene: true } target) return false;
        Window.SetMessage(title, description, dialogWindowSide, target, _needHint, _overrideWindowOffset);
        if (_blackPointerSize != null) Frame.PlayAnimation();
        return true;
    }
}

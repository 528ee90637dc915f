namespace Vantorel.Engine;

/// <summary>Tweens and calls on one time line. It takes over the tweens that it is given; set their delays before.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> _steps = [];
    private float _lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastStart = Duration, tween);

    /// <summary>Plays beside what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((at, tween));
        Duration = MathF.Max(Duration, at + tween.FullDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(Progress(seconds, static _ => { }));

    public Sequence AppendCallback(Action callback) => Append(Progress(0, static _ => { }).OnComplete(callback));

    private protected override void Show(float seconds)
    {
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            var (at, tween) = _steps[i];

            // Subtracting may round down, and must not leave a step unfinished when the next begins.
            if (seconds >= at + tween.FullDuration) tween.Complete();
            else if (seconds >= at) tween.MoveTo(seconds - at);
        }
    }

    private protected override void ShowStart()
    {
        for (var i = _steps.Count - 1; i >= 0; i--) _steps[i].Tween.Rewind();
    }

    private protected override void Release()
    {
        foreach (var (_, tween) in _steps) tween.Kill();
    }
}

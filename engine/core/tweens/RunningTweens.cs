namespace Vantorel.Engine;

/// <summary>Moves the game's tweens on, once a frame, oldest first.</summary>
internal sealed class RunningTweens
{
    private readonly List<Tween> _tweens = [];

    public RunningTweens() => GameLoop.Current.On(FramePhase.Timers, Advance);

    public void Add(Tween tween) => _tweens.Add(tween);

    private void Advance()
    {
        // Tweens made meanwhile wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested) _tweens[i].Advance(Time.Delta);
        }

        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }
}

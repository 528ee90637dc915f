/*
 * Animates a level bar and its gain label over one or more stretches. Initialize stores the run
 * and draws its start, Play sets it going, and OnFrame then moves it on until the last stretch is
 * full. A run has addLevels + 1 stretches: each but the last fills to 1, and the last stops at the
 * clamped target. The handler given to Initialize hears of each level step and of the end.
 */
namespace Vantorel.Client;

/// <summary>Fills a bar to a new value while it counts up the gain, one stretch for each level on the way.</summary>
public sealed class ProgressStripAnimator : Component
{
    /// <summary>
    /// Waited out once per run, before the first stretch; BeginStretch doesn't renew it.
    /// </summary>
    private const float TimeDelayBeforeStart = 0.3f;
    private const float TimeToAnimStripMax = 1;

    private float _from;
    private float _to;
    /// <summary>
    /// Held back for the last stretch, since the earlier ones end at 1.
    /// </summary>
    private float _toNewLevelSaved;
    private int _plusInt;
    private int _lvlCurr;
    /// <summary>
    /// Counts stretches from 0 up to _trgIt; the two are equal during the last one.
    /// </summary>
    private int _currIt;
    private int _trgIt;
    private float _delayBeforeStart;
    private float _timeToAnimStrip;
    private string _basePlusText = "";
    private Action<bool>? _event;

    public required Image Strip { get; init; }

    /// <summary>Shows where the present stretch will end.</summary>
    public Image? WhiteStrip { get; init; }

    public required Label PlusText { get; init; }

    public Label? LevelLeft { get; init; }

    public Label? LevelRight { get; init; }

    /// <summary>Played as each stretch begins to fill.</summary>
    public EventReference? FillSound { get; init; }

    public bool IsAnimating { get; private set; }

    public int PlusValue { get; private set; }

    /// <param name="basePlusText">A format with one place, for the gain.</param>
    /// <param name="eevent">Called with false at each new level, and with true at the end.</param>
    public void Initialize(string basePlusText, float from, float to, int lvlCurr, int plusInt, int addLevels, Action<bool> eevent)
    {
        (_basePlusText, _plusInt, _lvlCurr, _event) = (basePlusText, plusInt, lvlCurr, eevent);
        (_currIt, _trgIt, _toNewLevelSaved) = (0, addLevels, Math.Clamp(to, 0, 1));
        // Reads the level, the counters and the saved target, so those must be assigned first.
        BeginStretch(Math.Clamp(from, 0, 1));
        Strip.FillAmount = _from;
        _delayBeforeStart = TimeDelayBeforeStart;
        PlusText.Object.Active = IsAnimating = false;
        ShowGain(0);
    }

    public void Play() => PlusText.Object.Active = IsAnimating = true;

    protected override void OnFrame()
    {
        if (!IsAnimating) return;
        if (_delayBeforeStart >= 0)
        {
            _delayBeforeStart -= Time.Delta;
            return;
        }

        // Zero marks the first frame of a stretch, as BeginStretch resets the time.
        if (_timeToAnimStrip == 0) FillSound?.PlayAsSFX();
        _timeToAnimStrip += Time.Delta;
        var fraction = MathF.Min(_timeToAnimStrip / TimeToAnimStripMax, 1);
        Strip.FillAmount = float.Lerp(_from, _to, fraction);
        // Stretches earn equal shares of the gain, whatever their length. For a gain of 10 over
        // one new level the share is 0.5, so halfway through the second stretch the sum is 5 +
        // 2.5, shown as 7.
        var share = 1f / (_trgIt + 1);
        var gain = (int)(share * _currIt * _plusInt + share * (fraction * _plusInt));

        if (_timeToAnimStrip > TimeToAnimStripMax)
        {
            // The end takes the exact gain, because the cast above cuts off fractions and could
            // fall one short.
            if (_currIt == _trgIt) (gain, IsAnimating) = (_plusInt, false);
            else StepLevel();
        }

        if (gain != PlusValue) ShowGain(gain);
        // Comes last, so the handler finds the final PlusValue and IsAnimating already false, and
        // can start a new run without this frame overwriting it.
        if (!IsAnimating) _event?.Invoke(true);
    }

    /// <summary>
    /// The handler runs before _lvlCurr rises and before the bar returns to 0, so it still finds
    /// the full bar and the old level labels.
    /// </summary>
    private void StepLevel()
    {
        _currIt++;
        _event?.Invoke(false);
        _lvlCurr++;
        BeginStretch(from: 0);
    }

    private void BeginStretch(float from)
    {
        (_from, _to, _timeToAnimStrip) = (from, _currIt == _trgIt ? _toNewLevelSaved : 1, 0);
        WhiteStrip?.FillAmount = _to;
        LevelLeft?.Text = $"{_lvlCurr} lvl";
        LevelRight?.Text = $"{_lvlCurr + 1} lvl";
    }

    private void ShowGain(int gain)
    {
        PlusValue = gain;
        PlusText.Text = _basePlusText.SafeFormat($"+{gain}");
    }
}

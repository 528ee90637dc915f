namespace Vantorel.Client;

/// <summary>The look of the button that is held to confirm a turn: it fades in for planning, fills while held, and fades out.</summary>
public sealed class ConfirmTurnButton : Component
{
    /// <summary>The part of the hold after which the fill is complete.</summary>
    private const float FillShare = 0.9f;

    private const float DrainRatio = 2;

    private float _pressDuration;
    private bool _isConfirmed;
    private Tween? _fade;

    public required LongPressButton LongPressButton { get; init; }
    public required UiGroup Group { get; init; }
    public required Image Fill { get; init; }

    /// <summary>Shown once every hero is planned.</summary>
    public required SceneObject FullPlanningEffect { get; init; }

    /// <summary>Seconds.</summary>
    public float FadeTime { get; init; } = 0.5f;

    /// <summary>Whole fills a second.</summary>
    public float FillSpeed { get; private set; }

    private float TargetSpeed => 1 / (_pressDuration * FillShare);

    public void Init(float longPressDuration)
    {
        _pressDuration = longPressDuration;
        LongPressButton.Init(longPressDuration);
        LongPressButton.OnStartPress.Subscribe(_ => StartFill(TargetSpeed)).AddTo(this);
        LongPressButton.OnEndPress.Where(_ => !_isConfirmed).Subscribe(_ => FillSpeed = -DrainRatio * TargetSpeed).AddTo(this);
    }

    public void SetOnStartPlanning()
    {
        _isConfirmed = false;
        (Group.Alpha, Group.BlocksPointer, Object.Active, FullPlanningEffect.Active) = (0, true, true, false);
        StartFill(speed: 0);
        FadeTo(1);
    }

    public void SetOnFullPlanning() => FullPlanningEffect.Active = true;

    public void SetOnConfirmed()
    {
        (_isConfirmed, Group.BlocksPointer) = (true, false);
        FadeTo(0).OnComplete(() => Object.Active = false);
    }

    protected override void OnFrame() => Fill.FillAmount += FillSpeed * Time.RealDelta;

    private void StartFill(float speed) => (Fill.FillAmount, FillSpeed) = (0, speed);

    private Tween FadeTo(float alpha)
    {
        _fade?.Kill();
        return _fade = Tween.To(() => Group.Alpha, value => Group.Alpha = value, alpha, FadeTime).SetLink(Object);
    }
}

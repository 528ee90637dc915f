namespace Vantorel.Content;

/// <summary>Shows the widget that it is given only while a condition holds.</summary>
internal sealed class ShownWhile(Component widget, Func<bool> condition) : Component
{
    protected override void OnLateFrame() => widget.Object.Active = condition();
}

/// <summary>Lets a widget spring up whenever it is shown.</summary>
internal sealed class PopIn(float from = 0.85f, float seconds = 0.2f, float delay = 0) : Component
{
    private float _age;

    protected override void OnEnabled() => Pose(_age = -delay);

    protected override void OnFrame()
    {
        if (_age < seconds) Pose(_age += Time.Delta);
    }

    private void Pose(float age) => Object.LocalScale = new Vector3(float.Lerp(from, 1, Ease.OutBack.Apply(age / seconds)));
}

/// <summary>Turns the timer red for its last seconds.</summary>
internal sealed class LastSeconds(Label timer) : Component
{
    protected override void OnLateFrame() => timer.Color = timer.Text is [>= '0' and <= '9'] ? Theme.Red.Lighter(0.15f) : Theme.Cream;
}

/// <summary>Lets a pale copy of a bar follow it after a moment, so that a loss can be seen.</summary>
internal sealed class TrailingBar(MaskableAnchoredPositionBar bar, MaskableAnchoredPositionBar trail) : Component
{
    private const float BarsPerSecond = 0.3f;

    protected override void OnLateFrame() => trail.Value = MathF.Max(bar.Value, trail.Value - BarsPerSecond * Time.Delta);
}

/// <summary>Hangs a card by the corner or edge at which it is anchored, and lifts it where it would leave the screen.</summary>
internal sealed class PinnedCard : UiComponent
{
    protected override void OnLateFrame()
    {
        Rect.Pivot = Rect.AnchorMin;
        Rect.LayOutNow();
        var overhang = Theme.Space - Rect.OnScreen.Min.Y / Canvas.Scale;
        if (overhang > 1) Rect.AnchoredPosition += new Vector2(0, overhang);
    }
}

/// <summary>Lets a scrap of confetti tumble down the screen, again and again.</summary>
/// <param name="x">Where it falls, as a fraction of the width.</param>
/// <param name="lead">The seconds by which it starts above the screen.</param>
internal sealed class Tumble(float x, float seconds, float lead) : UiComponent
{
    private float _age = -lead;

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Rect.AnchorMin = Rect.AnchorMax = new Vector2(x + 0.012f * MathF.Sin(2.5f * _age), 1.05f - 1.1f * (_age / seconds % 1));
        Object.LocalRotation = Rotations.Euler(0, 0, 140 * _age);
        Object.LocalScale = new Vector3(1, MathF.Cos(4 * _age), 1);
    }
}

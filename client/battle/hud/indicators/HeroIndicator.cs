/*
 * Shows one floating label for a health change, a status or a text. Each spawn method first fills
 * in the text, colour and icon, then Play starts the motion: up from above the parent, then a
 * fade, turned like lookAt throughout. The object is destroyed when the sequence ends, so an
 * instance serves for a single spawn.
 */
namespace Vantorel.Client;

/// <summary>One floating label: it rises over a hero, fades and removes itself.</summary>
public sealed class HeroIndicator : Component
{
    // World units.
    private const float StartHeight = 2;
    private const float Rise = 0.5f;

    public required WorldText Text { get; init; }
    public required Renderer StatusIcon { get; init; }
    public required Curve RiseCurve { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color DamageColor { get; init; }
    public required Color HealColor { get; init; }

    public void SpawnHpChange(SceneObject lookAt, SceneObject parent, int value, AnimParams animation)
    {
        Fill(value.SToPrettyVal(), ColorOf(value), icon: null);
        Play(lookAt, parent, animation);
    }

    public void SpawnStatus(SceneObject lookAt, SceneObject parent, Picture sprite, AnimParams animation)
    {
        Fill("", DefaultColor, sprite);
        Play(lookAt, parent, animation);
    }

    public void SpawnStatus(SceneObject lookAt, SceneObject parent, Picture sprite, int value, AnimParams animation)
    {
        Fill(value.SToPrettyVal(), ColorOf(value), sprite);
        // Has to follow Fill, as it needs the new text's width. An icon 0.4 wide beside a text 1.0
        // wide moves to 0.7, so that their edges touch if both are centred on their origins.
        StatusIcon.Object.LocalPosition = new Vector3((StatusIcon.Object.LocalScale.X + Text.Width) / 2, 0, 0);
        Play(lookAt, parent, animation);
    }

    public void SpawnText(SceneObject lookAt, SceneObject parent, string text, AnimParams animation)
    {
        // The invariant culture keeps the capitals the same whatever the device's language.
        Fill(text.ToUpperInvariant(), DefaultColor, icon: null);
        Play(lookAt, parent, animation);
    }

    /// <summary>Starts above <paramref name="parent"/>, and keeps the rotation of <paramref name="lookAt"/>.</summary>
    private void Play(SceneObject lookAt, SceneObject parent, AnimParams animation)
    {
        // Read once, so the label does not follow a parent that moves afterwards.
        var start = parent.Position + Vector3.UnitY * StartHeight;
        (Object.Position, Object.Rotation) = (start, lookAt.Rotation);
        // Appended steps run in turn, so the fade begins only when the rise is over. The rotation
        // is copied on each update because lookAt may turn meanwhile, and the link ends the
        // sequence if the object is destroyed early.
        new Sequence()
            .Append(Tween.Progress(animation.MoveUpDuration, risen => Object.Position = start + Vector3.UnitY * Rise * risen)
                .SetEase(RiseCurve))
            .Append(Tween.Progress(animation.FadeDuration, faded => SetAlpha(1 - faded)))
            .OnUpdate(() => Object.Rotation = lookAt.Rotation)
            .OnKill(() => Object.Destroy())
            .SetLink(Object);
    }

    /// <summary>
    /// Only a value above 0 counts as healing; 0 takes the damage colour.
    /// </summary>
    private Color ColorOf(int value) => value > 0 ? HealColor : DamageColor;

    /// <summary>
    /// Sets the icon even when there is none, which switches its object off and leaves the text
    /// alone.
    /// </summary>
    private void Fill(string text, Color color, Picture? icon)
    {
        (Text.Text, Text.Color) = (text, color);
        (StatusIcon.Material.Texture, StatusIcon.Object.Active) = (icon, icon != null);
    }

    /// <summary>
    /// Changes only the alpha of the current colours, so a damage or healing tint lasts through the
    /// fade.
    /// </summary>
    private void SetAlpha(float alpha) =>
        (Text.Color, StatusIcon.Material.Color) = (Text.Color.WithAlpha(alpha), StatusIcon.Material.Color.WithAlpha(alpha));

    /// <summary>Seconds.</summary>
    public readonly record struct AnimParams(float MoveUpDuration, float FadeDuration)
    {
        /// <summary>
        /// A sum, because the rise and the fade follow each other: 0.6 and 0.4 make 1 second.
        /// </summary>
        public float TotalDuration => MoveUpDuration + FadeDuration;
    }
}

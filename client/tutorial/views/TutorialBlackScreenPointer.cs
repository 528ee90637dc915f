namespace Vantorel.Client;

/// <summary>Darkens the screen and stops the pointer, but for a square hole. Each strip is anchored to its edge of the canvas.</summary>
public sealed class TutorialBlackScreenPointer : Component
{
    public required UiGroup CanvasGroup { get; init; }
    public required TweenAnimation Animation { get; init; }
    public required UiRect Right { get; init; }
    public required UiRect Left { get; init; }
    public required UiRect Top { get; init; }
    public required UiRect Bot { get; init; }
    public required UiRect Center { get; init; }

    public bool BlocksPointer { get => CanvasGroup.BlocksPointer; set => CanvasGroup.BlocksPointer = value; }

    public void OnFinish()
    {
        Animation.Rewind();
        CanvasGroup.Alpha = 0;
    }

    public void PlayAnimation() => Animation.Play();

    /// <summary>In canvas units from the centre.</summary>
    public void SetPosition(Vector2 position, float size)
    {
        var canvas = TutorialContext.Running.CanvasRectSizeDelta;

        // On whole pixels, the translucent strips meet without a seam.
        size = MathF.Round(size * Canvas.Scale) / Canvas.Scale;
        var around = (canvas - new Vector2(size)) / 2;
        position = Vector2.Round((around + position) * Canvas.Scale) / Canvas.Scale - around;

        (Center.Size, Center.AnchoredPosition) = (new Vector2(size), position);
        Top.AnchoredPosition = Bot.AnchoredPosition = position with { Y = 0 };
        Top.Size = new Vector2(size, around.Y - position.Y);
        Bot.Size = new Vector2(size, around.Y + position.Y);
        Right.Size = canvas with { X = around.X - position.X };
        Left.Size = canvas with { X = around.X + position.X };
    }

    protected override void OnCreated() => OnFinish();
}

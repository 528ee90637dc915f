namespace Vantorel.Client;

/// <summary>
/// Darkens the screen and stops the pointer, but for a hole: a square, or a control's own size. Each strip is anchored to its edge
/// of the canvas. Around a target on the field the hole is darkened in turn, but for the target's own outline.
/// </summary>
public sealed class TutorialBlackScreenPointer : Component
{
    private const float OutlineMargin = 24;

    private Vector2[] _drawn = [];
    private float _drawnSize;

    public required UiGroup CanvasGroup { get; init; }
    public required TweenAnimation Animation { get; init; }
    public required UiRect Right { get; init; }
    public required UiRect Left { get; init; }
    public required UiRect Top { get; init; }
    public required UiRect Bot { get; init; }
    public required UiRect Center { get; init; }

    /// <summary>The frame of a hole around a control.</summary>
    public required SceneObject Ring { get; init; }

    /// <summary>Fills a hole around a target on the field.</summary>
    public required Image Cutout { get; init; }

    /// <summary>The darkness for a square hole of a side, but for an outline in canvas units from its middle, y up.</summary>
    public required Func<IReadOnlyList<Vector2>, float, Picture> CutoutOf { get; init; }

    public bool BlocksPointer { get => CanvasGroup.BlocksPointer; set => CanvasGroup.BlocksPointer = value; }

    public void OnFinish()
    {
        Animation.Rewind();
        CanvasGroup.Alpha = 0;
    }

    public void PlayAnimation() => Animation.Play();

    /// <summary>In canvas units from the centre; <paramref name="outline"/> is null for a control.</summary>
    public void SetPosition(Vector2 position, float size, IReadOnlyList<Vector2>? outline) =>
        SetPosition(position, new Vector2(outline == null ? size : MathF.Max(size, 2 * (Reach(outline) + OutlineMargin))), outline);

    /// <summary>A hole of its own size, for a control that is not square.</summary>
    public void SetPosition(Vector2 position, Vector2 size, IReadOnlyList<Vector2>? outline)
    {
        Shape(outline, size.X);

        var canvas = TutorialContext.Running.CanvasRectSizeDelta;

        // On whole pixels, the translucent strips meet without a seam.
        size = Vector2.Round(size * Canvas.Scale) / Canvas.Scale;
        var around = (canvas - size) / 2;
        position = Vector2.Round((around + position) * Canvas.Scale) / Canvas.Scale - around;

        (Center.Size, Center.AnchoredPosition) = (size, position);
        Top.AnchoredPosition = Bot.AnchoredPosition = position with { Y = 0 };
        Top.Size = new Vector2(size.X, around.Y - position.Y);
        Bot.Size = new Vector2(size.X, around.Y + position.Y);
        Right.Size = canvas with { X = around.X - position.X };
        Left.Size = canvas with { X = around.X + position.X };
    }

    protected override void OnCreated() => OnFinish();

    private static float Reach(IReadOnlyList<Vector2> outline)
    {
        var reach = 0f;
        foreach (var point in outline) reach = MathF.Max(reach, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Y)));
        return reach;
    }

    /// <summary>Draws the outline anew only when it has moved by a canvas unit or more.</summary>
    private void Shape(IReadOnlyList<Vector2>? outline, float size)
    {
        (Ring.Active, Cutout.Object.Active) = (outline == null, outline != null);
        if (outline == null || (size == _drawnSize && IsClose(outline))) return;

        (_drawn, _drawnSize) = ([.. outline], size);
        Cutout.Picture = CutoutOf(_drawn, size);
    }

    private bool IsClose(IReadOnlyList<Vector2> outline)
    {
        if (outline.Count != _drawn.Length) return false;
        for (var i = 0; i < outline.Count; i++)
        {
            if (Vector2.DistanceSquared(outline[i], _drawn[i]) >= 1) return false;
        }

        return true;
    }
}

namespace Vantorel.Client;

/// <summary>The side of its target at which a lesson would have the pointer window stand.</summary>
public enum DialogWindowSide { Top, Bottom, Right, Left }

/// <summary>A window whose arrow follows a control or an object on the field. Positions are in canvas units from the centre.</summary>
public sealed class TutorialPointerStep : Component
{
    private const float ScreenMargin = 12;

    private static readonly Vector2 Parked = new(0, -5000);

    /// <summary>From the target to the window, by side.</summary>
    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    /// <summary>The sides tried, by the side asked for: that one, its opposite, then across.</summary>
    private static readonly DialogWindowSide[][] Fallbacks =
    [
        [DialogWindowSide.Top, DialogWindowSide.Bottom, DialogWindowSide.Right, DialogWindowSide.Left],
        [DialogWindowSide.Bottom, DialogWindowSide.Top, DialogWindowSide.Right, DialogWindowSide.Left],
        [DialogWindowSide.Right, DialogWindowSide.Left, DialogWindowSide.Top, DialogWindowSide.Bottom],
        [DialogWindowSide.Left, DialogWindowSide.Right, DialogWindowSide.Top, DialogWindowSide.Bottom],
    ];

    private readonly List<Vector2> _points = [];
    private readonly List<Vector2> _outline = [];
    private DialogWindowSide _side;
    private DialogWindowSide _shownSide;
    private float _selectedWindowOffset;

    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }

    /// <summary>The usual gap between the target and the window.</summary>
    public required float WindowOffset { get; init; }

    /// <summary>How large a cell or a hero is taken to be, so that the arrow stops short of it.</summary>
    public required Vector2 FieldTargetSize { get; init; }

    /// <summary>From a cell's middle to its corners, in world units.</summary>
    public required float CellRadius { get; init; }

    /// <summary>How far above its cell a hero's outline reaches, and how wide it is there as a share of the cell.</summary>
    public required (float Height, float Share) HeroTop { get; init; }

    /// <summary>The arrows, by <see cref="DialogWindowSide"/>, each in the middle of its edge.</summary>
    public required IReadOnlyList<SceneObject> PointerSides { get; init; }

    public required UiRect DialogWindow { get; init; }

    /// <summary>What the player sees of the window: it is centred in <see cref="DialogWindow"/>, which holds the arrows too.</summary>
    public required UiRect Paper { get; init; }

    public required SceneObject Hint { get; init; }
    public required DialogVisualAnimation Animation { get; init; }

    /// <summary>Null between messages.</summary>
    public SceneObject? Target { get; private set; }

    /// <summary>Where the target is; far outside the canvas while it is out of view.</summary>
    public Vector2 SelectedPosition { get; private set; }

    /// <summary>Whether the player can click the target: it is shown and, if on the field, in view and not behind the HUD.</summary>
    public bool IsTargetInReach =>
        Target is { IsActiveInScene: true } target && (target.Find<UiRect>() != null || IsUncovered(target.Position));

    private static TutorialContext Context => TutorialContext.Running;

    /// <summary>The size of a target that is a control, in canvas units; null for one on the field.</summary>
    public Vector2? TargetControlSize => Target?.Find<UiRect>()?.Size;

    /// <summary>
    /// What a target on the field looks like from the camera, around <see cref="SelectedPosition"/> in canvas units: its cell, with
    /// the hero on it if it is a hero. Null for a control, and for a target out of view. The list is reused.
    /// </summary>
    public IReadOnlyList<Vector2>? TargetOutline()
    {
        if (Target is not { } target || target.Find<UiRect>() != null || !IsInView(target.Position)) return null;

        var feet = target.Position with { Y = 0 };
        _points.Clear();
        AddCorners(feet, CellRadius);
        if (target.Find<HeroTapTarget>() != null) AddCorners(feet + Vector3.UnitY * HeroTop.Height, CellRadius * HeroTop.Share);
        Hull(_points, _outline);
        return _outline;
    }

    /// <summary>The smallest convex outline around the points, counter-clockwise; the points come out sorted.</summary>
    private static void Hull(List<Vector2> points, List<Vector2> hull)
    {
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        hull.Clear();
        for (var pass = 0; pass < 2; pass++)
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass == 0 ? i : points.Count - 1 - i];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0) hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }

            hull.RemoveAt(hull.Count - 1);
        }

        static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
    }

    public void ResetDialogPos() => DialogWindow.AnchoredPosition = Parked;

    public void SetMessage(
        string title, string description, DialogWindowSide dialogWindowSide, SceneObject relativePoint, bool needHint,
        float? overrideWindowOffset)
    {
        (TitleText.Text, DescriptionText.Text, _side, Target) = (title, description, dialogWindowSide, relativePoint);
        Hint.Active = needHint;
        _selectedWindowOffset = overrideWindowOffset ?? WindowOffset;
        ShowArrow(dialogWindowSide);
        DialogWindow.LayOutNow();
        Follow(relativePoint);
        Animation.Play();
    }

    public void OnFinish()
    {
        Target = null;
        Animation.ResetTweens();
    }

    protected override void OnCreated() => ResetDialogPos();

    /// <summary>
    /// Puts the window beside the target where it is now, for a step that places more by <see cref="SelectedPosition"/> in the same
    /// frame, which would otherwise find where the target was in the frame before.
    /// </summary>
    public void FollowTarget()
    {
        if (Target.Exists()) Follow(Target);
    }

    protected override void OnFrame() => FollowTarget();

    private static bool IsInView(Vector3 point) => Vector3.Dot(point - Context.Camera.Object.Position, Context.Camera.Object.Forward) >= 0
        && Screen.SafeArea.Contains(Context.Camera.WorldToScreen(point));

    private static bool IsUncovered(Vector3 point) =>
        IsInView(point) && UiSystem.Current.HitTest(Context.Camera.WorldToScreen(point))?.FindInParents<View>() == null;

    private static Vector2 ConvertWorldPosToCanvas(Vector3 point) =>
        IsInView(point) ? Canvas.FromScreen(Context.Camera.WorldToScreen(point)) : 2 * Context.CanvasRectSizeDelta;

    private void AddCorners(Vector3 middle, float radius)
    {
        for (var corner = 0; corner < 6; corner++)
        {
            var angle = corner * MathF.PI / 3;
            var point = middle + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;
            _points.Add(Canvas.FromScreen(Context.Camera.WorldToScreen(point)) - SelectedPosition);
        }
    }

    /// <summary>
    /// Stands the window at the side asked for, unless the screen's edge would push it over the target: then at the first other side
    /// where it stays clear, or else where it covers the least.
    /// </summary>
    private void Follow(SceneObject target)
    {
        var control = target.Find<UiRect>();
        SelectedPosition = control != null ? Canvas.FromScreen(control.OnScreen.Center) : ConvertWorldPosToCanvas(target.Position);
        var (near, far) = TargetBounds(control);
        var (covered, room) = (new Rect(SelectedPosition + near, SelectedPosition + far), Room);

        var (best, bestWanted, bestPosition, leastCover) = (_side, Vector2.Zero, Vector2.Zero, float.MaxValue);
        foreach (var side in Fallbacks[(int)_side])
        {
            var wanted = WantedPosition(side, near, far);
            var position = Vector2.Clamp(wanted, -room, room);
            var cover = Area(new Rect(position - Paper.Size / 2, position + Paper.Size / 2).Intersect(covered));
            if (cover >= leastCover) continue;
            (best, bestWanted, bestPosition, leastCover) = (side, wanted, position, cover);
            if (cover == 0) break;
        }

        if (best != _shownSide) ShowArrow(best);
        DialogWindow.AnchoredPosition = bestPosition;

        // Where the screen's edge has pushed the window aside, the arrow slides back towards the target.
        var slide = (Vector2.One - Vector2.Abs(Directions[(int)best])) * DialogWindow.Size / 2 * 0.7f;
        PointerSides[(int)best].Rect.AnchoredPosition = Vector2.Clamp(bestWanted - bestPosition, -slide, slide);
    }

    /// <summary>The farthest that the window's middle may stand from the canvas's.</summary>
    private Vector2 Room => Vector2.Max(Context.CanvasRectSizeDelta / 2 - DialogWindow.Size / 2 - new Vector2(ScreenMargin), Vector2.Zero);

    /// <summary>Where the window's middle stands at that side, in line with the target, before the screen's edge has a say.</summary>
    private Vector2 WantedPosition(DialogWindowSide side, Vector2 near, Vector2 far)
    {
        var direction = Directions[(int)side];
        var reach = Vector2.Dot(Vector2.Max(direction, Vector2.Zero), far) + Vector2.Dot(Vector2.Min(direction, Vector2.Zero), near);
        return SelectedPosition + direction * (Vector2.Abs(direction) * DialogWindow.Size / 2 + new Vector2(reach + _selectedWindowOffset));
    }

    /// <summary>
    /// The corners of what the target covers, from <see cref="SelectedPosition"/> in canvas units: a control's rectangle, or at
    /// least <see cref="FieldTargetSize"/> around a target on the field, and all of its outline as the camera shows it.
    /// </summary>
    private (Vector2 Near, Vector2 Far) TargetBounds(UiRect? control)
    {
        if (control != null) return (-control.Size / 2, control.Size / 2);
        var (near, far) = (-FieldTargetSize / 2, FieldTargetSize / 2);
        if (TargetOutline() is not { } outline) return (near, far);
        for (var i = 0; i < outline.Count; i++) (near, far) = (Vector2.Min(near, outline[i]), Vector2.Max(far, outline[i]));
        return (near, far);
    }

    private static float Area(Rect rect) => MathF.Max(rect.Width, 0) * MathF.Max(rect.Height, 0);

    private void ShowArrow(DialogWindowSide shown)
    {
        _shownSide = shown;
        for (var side = 0; side < PointerSides.Count; side++) PointerSides[side].Active = side == (int)shown;
    }
}

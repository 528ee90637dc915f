namespace Vantorel.Engine;

/// <summary>One graphic to draw. The matrix takes its rectangle to screen pixels; the clip is in screen pixels too.</summary>
public readonly record struct UiDrawItem(Graphic Graphic, Matrix3x2 ToScreen, float Alpha, UiClip Clip);

public readonly record struct UiClip(Rect Area, float Radius);

/// <summary>The running game's canvases: lays them out each frame, lists what to draw and finds what the pointer is over.</summary>
public sealed class UiSystem
{
    /// <summary>Shadows and outlines reach this many canvas units beyond a rectangle at most.</summary>
    private const float Overhang = 64;

    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDrawItem> _items = [];

    public UiSystem() => GameLoop.Current.On(FramePhase.Layout, LayOut);

    public static UiSystem Current => GameLoop.Current.Single<UiSystem>();

    /// <summary>
    /// A new size lays the canvases out at once, so that what reads where a control is before the frame's own layout, such as a
    /// click or a pointer that follows the control, finds it where the new size puts it rather than where the old one did.
    /// </summary>
    internal Vector2 ScreenSize
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            LayOut();
            ScreenResized?.Invoke();
        }
    } = Canvas.ReferenceSize;

    /// <summary>
    /// Once the canvases are laid out at a new size of the screen, before the frame that shows it runs: what fits itself to the
    /// screen does it here, so that nothing in that frame sees it as it was for the old size.
    /// </summary>
    public event Action? ScreenResized;

    /// <summary>
    /// Whether the host's last drawing left pictures for later frames to fill in, as it takes photographs of models a few a frame.
    /// The host keeps this up to date; without one, nothing waits.
    /// </summary>
    public bool HasWaitingPictures { get; set; }

    /// <summary>
    /// Whether a cover hides the whole interface, as the loading screen does while it is up, so that the host may make whatever
    /// waits in one frame, however long that frame takes: the screen under the cover is then whole when the cover goes.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>Everything visible, back to front. The list is reused by the next call.</summary>
    public List<UiDrawItem> CollectDrawItems()
    {
        _items.Clear();
        var whole = new UiClip(new Rect(Vector2.Zero, ScreenSize), 0);
        foreach (var canvas in _canvases) Collect(canvas.Rect, UiGroup.AlphaOf(canvas.Object.Parent), whole);
        return _items;
    }

    /// <summary>The frontmost object at a screen point that has a solid graphic or takes pointer events.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest(_canvases[i].Rect, screenPoint) is { } hit) return hit;
        }

        return null;
    }

    internal void Add(Canvas canvas)
    {
        _canvases.Add(canvas);
        if (canvas.IsRoot) canvas.Rect.LayOut(null);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static SceneObject? HitTest(UiRect rect, Vector2 point)
    {
        var node = rect.Object;
        if (node.Find<UiGroup>() is { BlocksPointer: false }) return null;
        if (node.Find<Mask>() is { Enabled: true } && !rect.Contains(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (InSameCanvas(node.Children[i]) is { } child && HitTest(child, point) is { } hit) return hit;
        }

        foreach (var component in node.Components)
        {
            if (component is (Graphic { IsSolid: true } or IPointerHandler) and { IsRunning: true })
                return rect.Contains(point) ? node : null;
        }

        return null;
    }

    private static UiRect? InSameCanvas(SceneObject child) =>
        child.Active && child.Find<Canvas>() is not { Enabled: true } ? child.Find<UiRect>() : null;

    private void LayOut()
    {
        // An insertion sort: canvases of one order stay in the order in which they appeared.
        for (var i = 1; i < _canvases.Count; i++)
        {
            for (var j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--) _canvases.Reverse(j - 1, 2);
        }

        foreach (var canvas in _canvases)
        {
            if (canvas.IsRoot) canvas.Rect.LayOut(null);
        }
    }

    private void Collect(UiRect rect, float alpha, UiClip clip)
    {
        var node = rect.Object;
        alpha *= node.Find<UiGroup>()?.Alpha ?? 1;
        if (alpha <= 0) return;

        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true, Color.A: > 0, IsLeftOut: false } graphic) continue;
            if (rect.OnScreen.Grow(new Vector2(Overhang * Canvas.Scale)).Overlaps(clip.Area))
                _items.Add(new UiDrawItem(graphic, rect.ToScreen, alpha * graphic.Tint.A, clip));
        }

        if (node.Find<Mask>() is { Enabled: true } mask)
            clip = new UiClip(clip.Area.Intersect(rect.OnScreen), mask.Radius * MathF.Abs(node.Scale.X));
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (InSameCanvas(node.Children[i]) is { } child) Collect(child, alpha, clip);
        }
    }
}

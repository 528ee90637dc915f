namespace Vantorel.Engine;

/// <summary>
/// The top of an interface tree: it covers the screen, with at least 1920 by 1080 units. A canvas inside another only lifts its
/// branch to a sort order of its own.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    /// <summary>The screen's size in canvas units.</summary>
    public static Vector2 Size => Screen.Size / Scale;

    /// <summary>A higher order is drawn later and hit first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera whose picture the canvas lies over; the main one when null or gone.</summary>
    public Camera? Camera { get => field.Exists() ? field : Camera.Main; set; }

    internal bool IsRoot => Object.Parent?.Find<UiRect>() == null;

    /// <summary>A screen point in canvas units from the screen's centre.</summary>
    public static Vector2 FromScreen(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / Scale;

    protected override void OnEnabled() => UiSystem.Current.Add(this);

    protected override void OnDisabled() => UiSystem.Current.Remove(this);
}

/*
 * Gives user interface tests a root canvas, a simulated player and helpers that build elements and
 * check their place on screen. The engine's base constructor runs first, then the canvas is made,
 * and the player moves time on by calling Step. Tests nest Add calls through the Object of the
 * rect it returns.
 */
namespace Vantorel.Tests.Engine;

/// <summary>A test with a canvas on a screen of the reference size, where a unit is a pixel.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly TextStyle Letters = new(40, Color.White);

    protected UiTest()
    {
        Root = NewCanvas(order: 0);
        Player = new UiDriver(() => Step()) { Patience = TimeSpan.FromSeconds(10) };
    }

    protected SceneObject Root { get; }

    protected UiDriver Player { get; }

    protected static SceneObject NewCanvas(int order)
    {
        var canvas = new SceneObject("Canvas").With(new UiRect(), new Canvas { SortOrder = order });
        canvas.SetParent(null);
        return canvas;
    }

    protected static UiRect Add(SceneObject parent, UiRect rect, params ReadOnlySpan<Component> components)
    {
        // The components are in place before the object joins its parent, so it enters the tree
        // complete.
        new SceneObject().With(rect).With(components).SetParent(parent);
        return rect;
    }

    protected static UiRect Sized(float width, float height) => new() { SizeDelta = new Vector2(width, height) };

    protected static UiRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    protected static void AssertOnScreen(UiRect rect, float left, float bottom, float width, float height)
    {
        var (actual, expected) = (rect.OnScreen, new Rect(new Vector2(left, bottom), new Vector2(left + width, bottom + height)));
        // The distances of both corners are summed, so rounding may cost less than 0.05 pixel in
        // total.
        Assert.True(Vector2.Distance(actual.Min, expected.Min) + Vector2.Distance(actual.Max, expected.Max) < 0.05f,
            $"{actual} is not {expected}");
    }
}

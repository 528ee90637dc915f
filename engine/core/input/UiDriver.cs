using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>
/// Plays the game as a player would, through the pointer and real hit testing. A control is named by its object, or by a path such
/// as "Shop/Buy" whose earlier names are ancestors. <paramref name="step"/> runs one frame, with or without a window.
/// </summary>
public class UiDriver(Action step)
{
    private const int DragFrames = 8;

    /// <summary>Frames in a row in which the game's clock may stand still while a run waits for it; every host moves it in each.</summary>
    private const int StillFrames = 100;

    /// <summary>How long a wait may take on the wall clock.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a wait may take in the game's own seconds.</summary>
    public double GamePatience { get; set; } = double.PositiveInfinity;

    /// <summary>The labels that are drawn now.</summary>
    public static IEnumerable<Label> Labels => UiSystem.Current.CollectDrawItems().Select(item => item.Graphic).OfType<Label>().ToList();

    /// <summary>The active objects of that name or path.</summary>
    public static IEnumerable<SceneObject> FindAll(string path) => GameLoop.Current.Scenes.FindAll<UiRect>()
        .Select(rect => rect.Object).Where(node => node.IsActiveInScene && Matches(node, path.Split('/')));

    /// <summary>Whether a press on the middle of the object would reach it.</summary>
    public static bool IsReachable(SceneObject control) => ReachablePoint(control) != null;

    public bool ShowsText(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Runs frames until so many of the game's real seconds have passed, one frame at least.</summary>
    /// <exception cref="TimeoutException">The game's clock stood still for <see cref="StillFrames"/> frames.</exception>
    public UiDriver Run(float seconds)
    {
        var (end, still) = (Time.RealNow + seconds, 0);
        do
        {
            var before = Time.RealNow;
            step();
            still = Time.RealNow > before ? 0 : still + 1;
            if (still == StillFrames)
            {
                throw new TimeoutException($"Waited in vain for {seconds} s of the game's time: its clock stood still at "
                    + $"{Time.RealNow:0.###} s for {StillFrames} frames, {end - Time.RealNow:0.###} s short.");
            }
        }
        while (Time.RealNow < end);
        return this;
    }

    public UiDriver RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var end = Time.RealNow + GamePatience;
        for (var watch = Stopwatch.StartNew(); !condition(); step())
        {
            if (watch.Elapsed > Patience || Time.RealNow > end)
                throw new TimeoutException(
                    $"Waited in vain for {what}. On screen: {string.Join(" | ", Labels.Select(label => label.Text))}");
        }

        return this;
    }

    /// <summary>Waits until the pointer can reach the control, scrolling to it if need be, and gives the screen point.</summary>
    public Vector2 Locate(string path) => Locate(() => FindAll(path), path);

    /// <inheritdoc cref="Locate(string)"/>
    public Vector2 Locate(SceneObject control) => Locate(() => [control], control.ToString());

    public UiDriver Click(string path) => Click(Locate(path));

    public UiDriver Click(SceneObject control) => Click(Locate(control));

    public UiDriver Click(Vector2 screenPoint) => Hold(screenPoint, 0);

    public UiDriver Hold(string path, float seconds) => Hold(Locate(path), seconds);

    public virtual UiDriver Hold(Vector2 screenPoint, float seconds)
    {
        Pointer.Press(screenPoint);
        Run(seconds);
        Pointer.Release(screenPoint);
        return Run(0);
    }

    public UiDriver Drag(string path, Vector2 byPixels)
    {
        var from = Locate(path);
        return Drag(from, from + byPixels);
    }

    public UiDriver Drag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        for (var frame = 0; frame <= DragFrames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / DragFrames));
            step();
        }

        Pointer.Release(to);
        return Run(0);
    }

    /// <summary>Replaces the text of a field by typing.</summary>
    public UiDriver Type(string path, string text)
    {
        Click(path);
        var field = Keyboard.Focus as TextField ?? throw new InvalidOperationException($"\"{path}\" took no keyboard.");
        field.OnKey(EditKey.End);
        while (field.Text.Length > 0) field.OnKey(EditKey.Backspace);
        field.OnText(text);
        return Run(0);
    }

    private static bool Matches(SceneObject node, ReadOnlySpan<string> names)
    {
        if (node.Name != names[^1]) return false;
        var left = names.Length - 1;
        for (var above = node.Parent; above != null && left > 0; above = above.Parent)
        {
            if (above.Name == names[left - 1]) left--;
        }

        return left == 0;
    }

    private static Vector2? ReachablePoint(SceneObject control)
    {
        var point = control.Rect.OnScreen.Center;
        if (!Screen.SafeArea.Contains(point) || UiSystem.Current.HitTest(point) is not { } hit || !UiGroup.Allows(hit)) return null;
        var receiver = PointerRouter.Receiver<IPointerHandler>(hit);
        return hit.IsWithin(control) || (receiver != null && receiver == PointerRouter.Receiver<IPointerHandler>(control)) ? point : null;
    }

    private Vector2 Locate(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        Vector2? point = null;
        step();
        RunUntil(() => (point = candidates().Select(ScrollToAndReach).FirstOrDefault(found => found != null)) != null,
            $"\"{name}\" to be in reach");
        return point!.Value;
    }

    private static Vector2? ScrollToAndReach(SceneObject control)
    {
        if (control.Parent?.FindInParents<ScrollView>() is { } scroll && !scroll.Rect.Contains(control.Rect.OnScreen.Center))
        {
            scroll.CenterOn(control.Rect);
            scroll.Rect.LayOutNow();
        }

        return ReachablePoint(control);
    }
}

/*
 * Plays presses, drags and clicks against small controls and compares the handler calls, in order,
 * with a written list. The Presses and Drags components append to the shared _events list, and
 * AssertEvents compares it and then empties it. Input comes either from Pointer directly, which
 * needs a Step to be delivered, or from Player, which drives whole gestures.
 */
namespace Vantorel.Tests.Engine;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = new(960, 540);
    private static readonly Vector2 Outside = new(100, 100);

    private readonly List<string> _events = [];

    [Fact]
    public void Presses_and_releases_within_one_frame_are_all_clicks()
    {
        Control("button", Root);
        Step();
        // Both pairs are queued before the next Step, so a pointer that looked only at its final
        // state in the frame would report no click.
        for (var i = 0; i < 2; i++)
        {
            Pointer.Press(Middle);
            Pointer.Release(Middle);
        }

        Step();
        AssertEvents("button down, button up, button click, button down, button up, button click");
    }

    [Fact]
    public void A_release_elsewhere_goes_to_the_pressed_object_and_is_no_click()
    {
        // The ground fills the canvas behind the button and would record a release that went to
        // whatever lies under the pointer.
        Add(Root, Stretched(), new Presses("ground", _events));
        Control("button", Root);
        Player.Run(0).Drag(Middle, Outside);
        AssertEvents("button down, button up");
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_takes_the_press_from_a_child()
    {
        Control("card", Add(Root, Stretched(), new Drags("list", _events)).Object);
        // A move of 8 stays below the drag threshold and still clicks; the move of 40 further down
        // exceeds it, so the card's release arrives with IsDragging set and no click follows.
        Player.Run(0).Drag(Middle, Middle + new Vector2(8, 0));
        AssertEvents("card down, card up, card click");
        Player.Drag(Middle, Middle + new Vector2(40, 0));
        AssertEvents("card down, card cancelled, list begin, list drop, list end");
    }

    [Fact]
    public void The_highest_canvas_comes_first_and_the_world_last()
    {
        var field = new SceneObject().With(new Presses("world", _events));
        field.SetParent(null);
        // This raycaster returns the field for any point, so the world gets a press only when no
        // canvas takes it first, as at Outside.
        Pointer.World = new Everywhere(field);
        var upper = Control("upper", NewCanvas(order: 5));
        Control("lower", NewCanvas(order: 1));
        Player.Run(0).Click(Middle).Click(Outside);
        AssertEvents("upper down, upper up, upper click, world down, world up, world click");

        // A group that is not interactable silences its control but still stops the pointer, so
        // neither the lower canvas nor the world hears the press. Only clearing BlocksPointer lets
        // it through.
        var group = upper.Add(new UiGroup { Interactable = false });
        Player.Click(Middle);
        AssertEvents("");

        group.BlocksPointer = false;
        Player.Click(Middle);
        AssertEvents("lower down, lower up, lower click");
    }

    [Fact]
    public void A_control_that_goes_away_under_the_pointer_is_not_clicked()
    {
        var control = Control("button", Root);
        Step();
        Pointer.Press(Middle);
        Step();
        // The object must be gone before the release is handled, which is why DestroyNow is used
        // between the press and the release.
        control.DestroyNow();
        Pointer.Release(Middle);
        Step();
        AssertEvents("button down");
    }

    [Fact]
    public void The_driver_does_not_click_through_a_cover()
    {
        Control("button", Root).Name = "Play";
        // Added after the button, the image lies on top of it and is the last child, which
        // Root.Children[^1] later switches off.
        Add(Root, Stretched(), new Image { IsSolid = true });
        // With no patience the driver gives up at once instead of waiting for the cover to go
        // away.
        Player.Patience = TimeSpan.Zero;
        Assert.Throws<TimeoutException>(() => Player.Click("Canvas/Play"));
        Root.Children[^1].Active = false;
        Player.Click("Canvas/Play");
        AssertEvents("button down, button up, button click");
    }

    [Fact]
    public void A_run_on_a_clock_that_stands_still_fails_and_says_so()
    {
        var frames = 0;
        // The step counts frames but moves no clock. If Run failed to notice, the assertion would
        // end it at 1000 frames with another exception type, which Throws rejects.
        var stuck = new UiDriver(() => Assert.True(++frames < 1000, "The run went on though the clock stood still."));
        Assert.Contains("clock stood still", Assert.Throws<TimeoutException>(() => stuck.Run(1)).Message);
    }

    private SceneObject Control(string name, SceneObject parent) => Add(parent, Sized(200, 100), new Presses(name, _events)).Object;

    private void AssertEvents(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _events));
        _events.Clear();
    }

    private sealed class Presses(string name, List<string> events) : Component, IPressHandler
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add($"{name} down");

        public void OnPointerUp(PointerEvent pointer) => events.Add(pointer.IsDragging ? $"{name} cancelled" : $"{name} up");

        public void OnClick(PointerEvent pointer) => events.Add($"{name} click");
    }

    private sealed class Drags(string name, List<string> events) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => events.Add($"{name} begin");

        public void OnDrop(PointerEvent pointer) => events.Add($"{name} drop");

        public void OnEndDrag(PointerEvent pointer) => events.Add($"{name} end");
    }

    private sealed class Everywhere(SceneObject hit) : IPointerRaycaster
    {
        public SceneObject Raycast(Vector2 screenPoint) => hit;
    }
}

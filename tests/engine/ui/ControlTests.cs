/*
 * Drives a scroll list, a slider and a text field with simulated pointer and key input, then
 * checks their values, events or place on screen. Each test builds its control under Root and lets
 * the engine run before it asserts. The scroll tests share List(), whose buttons put their index
 * into _clicked; xUnit makes a new instance for each test, so that list starts empty.
 */
using R3;

namespace Vantorel.Tests.Engine;

public sealed class ControlTests : UiTest
{
    private static readonly Vector2 Middle = new(960, 540);

    private readonly List<int> _clicked = [];

    [Fact]
    public void Dragging_a_list_scrolls_it_to_its_end_and_clicks_nothing()
    {
        var list = List();
        Step();
        // The content is 1000 high in a window of 300, so 700 can scroll. The drag covers 500 and
        // leaves the rest to the run that follows.
        Player.Drag(Middle, Middle + new Vector2(0, 500)).Run(2);
        Assert.Equal(1, list.Progress);
        Assert.Empty(_clicked);

        Pointer.TurnWheel(Middle, 1);
        Player.Run(2);
        Assert.InRange(list.Progress, 0.75f, 0.8f);
    }

    [Fact]
    public void A_list_opens_where_it_was_told_before_it_had_a_size_and_reports_that()
    {
        var list = List();
        var reports = new List<Vector2>();
        list.Scrolled.Subscribe(reports.Add);
        list.NormalizedPosition = new Vector2(0, 0);
        // At the end of the list items 7 to 9 fill the window, so its middle is item 8; at the
        // start it would be item 1.
        Player.Run(0.2f).Click(Middle);
        Assert.Equal([Vector2.Zero], reports);
        Assert.Equal([8], _clicked);
    }

    [Fact]
    public void An_item_beyond_a_lists_edge_is_hit_only_once_it_is_scrolled_to()
    {
        var last = List().Content.Object.Children[^1];
        // This point is 50 below the window, on item 3, which the mask cuts off.
        Player.Run(0).Click(Middle - new Vector2(0, 200));
        Assert.Empty(_clicked);
        Player.Click(last);
        Assert.Equal([9], _clicked);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_end()
    {
        var (fill, handle) = (new Image(), Sized(20, 20));
        var slider = new Slider(fill, handle);
        Add(Add(Root, Sized(400, 40), fill, slider).Object, handle);
        var values = new List<float>();
        slider.Changed.Subscribe(values.Add);
        slider.SetSilently(0.9f);

        // The track runs from x 760 to 1160, so the drag starts at (860 - 760) / 400 = 0.25 and
        // ends beyond 1.
        Player.Run(0).Drag(Middle - new Vector2(100, 0), Middle + new Vector2(600, 200));

        Assert.Equal((0.25f, 1, 1), (values[0], values[^1], fill.FillAmount));
        AssertOnScreen(handle, 1150, 530, 20, 20);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_takes_only_what_it_can_show()
    {
        var (label, caret) = (new Label(Letters), new Image());
        var field = new TextField(label, caret, new Label(Letters)) { MaxLength = 6 };
        Add(Add(Root, Sized(400, 60), label, field).Object, Sized(2, 40), caret);
        field.Object.Name = "Name";

        // The newline and the emoji are dropped, which leaves "Ёжик". Backspace at the start does
        // nothing, Delete takes "ж", and of "12345" three characters fit under the limit of six.
        Player.Type("Name", "Ёж\n😀ик");
        field.OnKey(EditKey.Home);
        field.OnKey(EditKey.Backspace);
        field.OnKey(EditKey.Right);
        field.OnKey(EditKey.Delete);
        field.OnText("12345");

        Assert.Equal("Ё123ик", field.Text);
        field.Object.Active = false;
        Assert.Null(Keyboard.Focus);
    }

    /// <summary>Ten buttons 100 high, in a window 300 high.</summary>
    private ScrollView List()
    {
        var content = new UiRect { FitsContent = Axes.Both };
        var list = new ScrollView(Axes.Vertical, content);
        Add(Add(Root, Sized(300, 300), new Mask(), list).Object, content, new LineLayout(Axes.Vertical));
        foreach (var index in Enumerable.Range(0, 10))
            Add(content.Object, Sized(300, 100), new Button().OnClick(() => _clicked.Add(index)));
        return list;
    }
}

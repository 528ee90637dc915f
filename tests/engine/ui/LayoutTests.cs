/*
 * Checks where layout puts elements, how text wraps and shrinks, and which graphics are collected
 * for drawing. A test builds a small tree under Root, runs a Step so that sizes and positions are
 * worked out, and compares screen rectangles in pixels from the bottom left. The expected numbers
 * rest on the reference screen of 1920 x 1080, whose middle is 960, 540, unless a test sets
 * Screen.Size.
 */
namespace Vantorel.Tests.Engine;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(5040, 2160, 2)]
    public void A_corner_control_keeps_its_corner_on_any_screen(float width, float height, float scale)
    {
        var control = Add(Root, Sized(200, 100));
        control.AnchorMin = control.AnchorMax = control.Pivot = Vector2.One;
        control.AnchoredPosition = new Vector2(-40, -20);
        Screen.Size = new Vector2(width, height);
        Step();
        // The scale is the smaller of width / 1920 and height / 1080. For 960 x 720 it is 0.5, so
        // the control starts at 840, 660 and measures 100 x 50.
        AssertOnScreen(control, width - 240 * scale, height - 120 * scale, 200 * scale, 100 * scale);
    }

    [Fact]
    public void A_canvas_that_is_put_under_another_is_scaled_only_once()
    {
        Screen.Size = new Vector2(960, 540);
        var popup = NewCanvas(order: 1);
        (popup.Rect.AnchorMin, popup.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        // On this screen a canvas halves its units. The popup fills the root only if its own scale
        // is not applied on top of the root's.
        popup.SetParent(Root);
        Step();
        AssertOnScreen(popup.Rect, 0, 0, 960, 540);
    }

    [Fact]
    public void A_move_by_the_transform_survives_layout()
    {
        var tooltip = Add(Root, Sized(100, 100));
        Step();
        tooltip.Object.Position = new Vector3(300, 200, 0);
        Step(2);
        AssertOnScreen(tooltip, 250, 150, 100, 100);
        // The move is carried back into the anchored position, 300 - 960 and 200 - 540, which is
        // why later layout keeps it.
        Assert.Equal(new Vector2(-660, -340), tooltip.AnchoredPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_width_among_its_active_children()
    {
        var row = Add(Root, Sized(1000, 100), new LineLayout(Axes.Horizontal) { Gap = 10, Padding = 20 }).Object;
        var icon = Add(row, Sized(140, 40));
        Add(row, Sized(500, 40)).Object.Active = false;
        var narrow = Add(row, Stretched());
        var wide = Add(row, new UiRect { Share = 3, SizeDelta = new Vector2(0, 20) });
        Step();
        // Inside the padding the row has 960. The icon's 140 and two gaps of 10 leave 800, split 1
        // to 3 into 200 and 600. The inactive child takes neither width nor a gap, or everything
        // after the icon would shift.
        AssertOnScreen(icon, 480, 520, 140, 40);
        AssertOnScreen(narrow, 630, 510, 200, 60);
        AssertOnScreen(wide, 840, 530, 600, 20);
    }

    [Fact]
    public void A_grid_grows_by_rows_from_the_top_left()
    {
        var grid = Add(Root, new UiRect { FitsContent = Axes.Both }, new GridLayout(2, new Vector2(100, 50)) { Gap = new Vector2(20) });
        var cells = Enumerable.Range(0, 3).Select(_ => Add(grid.Object, new UiRect())).ToList();
        Step();
        // Three cells in two columns need two rows: 2 * 100 + 20 wide and 2 * 50 + 20 high. Screen
        // y grows upwards, so the first row has the larger y.
        AssertOnScreen(grid, 850, 480, 220, 120);
        AssertOnScreen(cells[1], 970, 550, 100, 50);
        AssertOnScreen(cells[2], 850, 480, 100, 50);
    }

    [Fact]
    public void A_hidden_column_can_be_measured_at_once_around_its_wrapped_text()
    {
        var column = Add(Root, Sized(420, 0), new LineLayout(Axes.Vertical) { Padding = 10 });
        (column.FitsContent, column.Object.Active) = (Axes.Vertical, false);
        var label = new Label(Letters) { Text = "Наносит урон всем врагам\nnearby", Wraps = true };
        Add(column.Object, new UiRect { FitsContent = Axes.Both }, label);

        // No Step runs here and the column is inactive, so this call alone has to wrap the text at
        // 420 - 2 * 10 = 400 and then derive the height from its three lines.
        column.LayOutNow();

        Assert.Equal(["Наносит урон всем", "врагам", "nearby"],
            label.Block.Lines.Select(line => label.Text.Substring(line.Start, line.Length)));
        Assert.Equal(Letters.Size, label.Block.FontSize);
        Assert.Equal(3 * Letters.Size * Letters.LineHeight + 20, column.Height, 0.01f);
    }

    [Theory]
    [InlineData(400, 40, 40, false)]
    [InlineData(200, 25, 35, false)]
    [InlineData(50, 20, 21, true)]
    public void Text_shrinks_to_fit_but_no_further_than_to_half(float width, float least, float most, bool overflows)
    {
        var block = new TextBlock().Set("Confirm turn", Letters, new Vector2(width, 60), wraps: false);
        // The style asks for 40, so 20 is the floor. At a width of 50 even that is too large, and
        // the block reports the overflow instead of shrinking on.
        Assert.InRange(block.FontSize, least, most);
        Assert.Equal(overflows, block.Overflows);
    }

    [Fact]
    public void Only_what_can_be_seen_is_drawn_and_in_the_order_of_the_canvases()
    {
        Image[] images = [new(), new(), new(), new()];
        Add(NewCanvas(order: -1), Sized(10, 10), images[0]);
        var window = Add(Root, Sized(100, 100), new Mask(), new UiGroup { Alpha = 0.5f }).Object;
        Add(window, Sized(10, 10), images[1]);
        Add(window, Sized(10, 10), images[2]).AnchoredPosition = new Vector2(400, 0);
        Add(Root, Sized(10, 10), images[3], new UiGroup { Alpha = 0 });
        Step();
        // The canvas of order -1 comes first although it was made after Root. The third image lies
        // outside the mask and the fourth has alpha 0, so neither is collected; the second takes
        // its 0.5 from the window's group.
        Assert.Equal([(images[0], 1), (images[1], 0.5f)],
            UiSystem.Current.CollectDrawItems().Select(item => ((Image)item.Graphic, item.Alpha)));
    }
}

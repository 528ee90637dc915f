namespace Vantorel.Content;

public static partial class Kit
{
    /// <summary>A key with its content in a row. It grows with the content unless it is given a size.</summary>
    public static Button Button(ButtonStyle style, params ReadOnlySpan<Component> content) => Clickable(Key(style, content));

    public static Button Button(ButtonStyle style, LocalText text) => Button(style, Label(style.Text, text));

    public static Button Button(ButtonStyle style, Picture icon, LocalText text) => Button(style, Icon(icon, 64), Label(style.Text, text));

    /// <summary>A square key.</summary>
    public static Button IconButton(ButtonStyle style, Picture icon, float size = 96) =>
        Button(style, Icon(icon, size * 0.62f)).Size(size, size + 4).Padded(new Padding(0, 0, 0, ButtonStyle.Depth));

    /// <summary>Makes a button of any widget, such as a card: it brightens under the pointer and gives way when pressed.</summary>
    public static Button Clickable(Component widget)
    {
        if (widget.Object.Find<PressLook>() == null) widget.Having(new PressLook());
        return widget.Sounding(new UIClickSound_Click_Main()).As(new Button());
    }

    /// <summary>The look of a button alone, for a component that handles the pointer itself.</summary>
    public static UiRect Key(ButtonStyle style, params ReadOnlySpan<Component> content)
    {
        var body = Box(style.Raised).Named("Key").Cover();
        var face = Row(gap: 12, content).Named("Face");
        return Row(gap: 0, body, face).Named("Button").MinSize(280, 108)
            .Padded(new Padding(28, 0, 28, ButtonStyle.Depth + 2))
            .Having(new PressLook { Key = (style, body, face) });
    }

    /// <summary>A tab that is chosen while the object of <paramref name="glow"/> is active.</summary>
    public static Button Tab(Label label, out Image glow)
    {
        glow = Box(Theme.ChosenTab).Named("Glow").Cover().Hidden();
        return Clickable(Row(gap: 12, glow, label).Named("Tab").MinSize(120, 88).Padded(new Padding(30, 0, 30, 8)).On(Theme.IdleTab))
            .Sounding(new UIClickSound_Tab_Switch());
    }

    /// <summary>A switch with one image for each position; its owner shows the object of one and hides the other's.</summary>
    public static Button Toggle(out Image on, out Image off)
    {
        on = Box(Theme.TagOf(Theme.Healing), Knob().At(Anchor.Right, x: 4)).Named("On").Hidden();
        off = Box(Theme.Track, Knob().At(Anchor.Left, x: -4)).Named("Off");
        return Clickable(Layers(on.FillHeight(6), off.FillHeight(6)).Named("Toggle").Size(144, 72));
    }

    public static Slider Slider(Color color)
    {
        var handle = Knob().Named("Handle");
        var track = ProgressBar(color, height: 40, out var fill).FillWidth(margin: 24).With(handle);
        return Layers(track).Named("Slider").Height(72).As(new Slider(fill, handle.Rect));
    }

    public static TextField TextField(LocalText hint)
    {
        var caret = Box(Theme.Flat(Theme.Gold, radius: 2)).Named("Caret").Size(4, 52).At(Anchor.Left);
        var text = Label(Theme.Body with { Size = 44 }).Wrapped(false).Align(Anchor.Left).Cover(new Padding(30, 0)).With(caret);
        var placeholder = Label(Theme.Body, hint).Wrapped(false).Align(Anchor.Left).Cover(new Padding(40, 0))
            .Colored(Theme.Edge.Lighter(0.2f));
        return Box(Theme.Well, placeholder, text).Named("TextField").Height(108).As(new TextField(text, caret, placeholder));
    }

    private static Image Knob() => Box(Theme.Knob).Size(72);
}

namespace Vantorel.Content;

/// <summary>
/// The words that templates are written in. Each builds one inert object, with its children, and gives its main component.
/// </summary>
public static partial class Kit
{
    /// <summary>A canvas over the whole screen, at one of the <see cref="CanvasOrder"/>s.</summary>
    public static Canvas UiCanvas(string name, int order, params ReadOnlySpan<Component> children) =>
        Layers(children).Named(name).As(new Canvas { SortOrder = order });

    /// <summary>Children over one another, each placed by its own anchors. It fills its parent unless it is given a size.</summary>
    public static UiRect Layers(params ReadOnlySpan<Component> children) => Node("Layers").Fill().With(children);

    /// <summary>As large as its children, unless it is given a size; so are a column, a grid and a panel.</summary>
    public static UiRect Row(float gap, params ReadOnlySpan<Component> children) =>
        Fitting("Row", new LineLayout(Axes.Horizontal) { Gap = gap }).With(children);

    public static UiRect Column(float gap, params ReadOnlySpan<Component> children) =>
        Fitting("Column", new LineLayout(Axes.Vertical) { Gap = gap }).With(children);

    public static UiRect Grid(int columns, Vector2 cell, float gap, params ReadOnlySpan<Component> children) =>
        Fitting("Grid", new GridLayout(columns, cell) { Gap = new Vector2(gap), Alignment = Anchor.Top }).With(children);

    /// <summary>Takes up the spare length of a row or column.</summary>
    public static UiRect Spacer() => Node("Spacer").Share(1);

    /// <summary>A window on a row, column or grid. It fills its parent unless it is given a size.</summary>
    public static ScrollView Scroll(Axes direction, UiRect content) =>
        Layers(content).Named("Scroll").Masked().As(new ScrollView(direction, content));

    /// <summary>A column on the standard surface.</summary>
    public static UiRect Panel(params ReadOnlySpan<Component> children) =>
        Column(gap: 24, children).Named("Panel").Padded(new Padding(36, 36, 36, 48)).On(Theme.Panel);

    /// <summary>
    /// A surface that fills its parent unless it is given a size, with children placed by their anchors. The pointer passes.
    /// </summary>
    public static Image Box(BoxPicture surface, params ReadOnlySpan<Component> children) =>
        Layers(children).Named("Box").As(new Image { Picture = surface });

    /// <summary>A picture in its own proportions, within a square.</summary>
    public static Image Icon(Picture? picture, float size) => Node("Icon").Size(size).As(new Image { Picture = picture });

    /// <summary>A picture that fills its parent unless it is given a size.</summary>
    public static Image Illustration(Picture? picture, PictureFit fit = PictureFit.Contain) =>
        Layers().Named("Illustration").As(new Image { Picture = picture, Fit = fit });

    /// <summary>As large as its text, unless it is given a size or lacks room: then running text wraps, and any text shrinks.</summary>
    public static Label Label(TextStyle style, string text = "") =>
        Fitting("Label", new Label(style) { Text = text, Wraps = style.Outline.Width == 0 });

    public static Label Label(TextStyle style, LocalText text) => text.FillOnCreation(Label(style));

    /// <summary>A short text on a coloured tag: a count, a level, "new".</summary>
    public static UiRect Badge(Color color, Label label) => Row(gap: 0, label.Nudged(0, 2)).Named("Badge").MinSize(48, 48)
        .Padded(new Padding(14, 0))
        .Having(new Image { Picture = Theme.TagOf(color) });

    /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
    public static UiRect Counter(Picture? icon, Label amount) => Row(gap: 0, amount).Named("Counter").MinSize(180, 56)
        .Padded(new Padding(60, 0, 24, 0))
        .Having(new Image { Picture = Theme.Pill })
        .With(Icon(icon, 76).At(Anchor.Left, x: -18));

    /// <summary>A bar as wide as its parent; the <see cref="Image.FillAmount"/> of <paramref name="fill"/> moves it.</summary>
    public static Image ProgressBar(Color color, float height, out Image fill)
    {
        fill = Box(Theme.Filling(color)).Named("Fill").Fill(margin: height < 30 ? 3 : 5);
        return Box(Theme.Track, fill).Named("Bar").Height(height);
    }

    /// <summary>Rays that turn slowly behind a prize.</summary>
    public static Image Sunburst(Color color, float size) => Icon(Icons.Rays, size).Colored(color).Having(new Spin(degreesPerSecond: -12));

    private static UiRect Node(string name) => new SceneObject(name).Add(new UiRect());

    private static UiRect Fitting(string name, LayoutGroup layout) => Node(name).MinSize(0, 0).Having(layout);

    private static Label Fitting(string name, Label label) => Node(name).MinSize(0, 0).As(label);
}

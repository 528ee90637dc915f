namespace Vantorel.Content;

/// <summary>Sizing, placing and dressing a widget in a template. Every call gives the widget back.</summary>
public static class Placement
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>The name by which tests find it.</summary>
        public T Named(string name) => widget.Changed(rect => rect.Object.Name = name);

        public T Hidden() => widget.Changed(rect => rect.Object.Active = false);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T Width(float width) => widget.Spanning(Axes.Horizontal, stretches: false, width);

        public T Height(float height) => widget.Spanning(Axes.Vertical, stretches: false, height);

        /// <summary>At least that large, and larger when its content needs it.</summary>
        public T MinSize(float width, float height) =>
            widget.Changed(rect => (rect.SizeDelta, rect.FitsContent) = (new Vector2(width, height), Axes.Both));

        /// <summary>As large as its parent, less a margin; in a row or column, as large as the room that the others leave.</summary>
        public T Fill(float margin = 0) => widget.FillWidth(margin).FillHeight(margin);

        public T FillWidth(float margin = 0) => widget.Spanning(Axes.Horizontal, stretches: true, -2 * margin);

        public T FillHeight(float margin = 0) => widget.Spanning(Axes.Vertical, stretches: true, -2 * margin);

        /// <summary>Lies over its parent, less the margins, whatever layout the parent has.</summary>
        public T Cover(Padding margin = default) => widget.Fill().Changed(rect =>
        {
            rect.IgnoresLayout = true;
            rect.SizeDelta = -new Vector2(margin.Left + margin.Right, margin.Top + margin.Bottom);
            rect.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) + rect.Pivot * rect.SizeDelta;
        });

        /// <summary>Pins that point of it to the same point of its parent, whatever layout the parent has; x runs right and y up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Changed(rect =>
        {
            var stretched = rect.AnchorMax - rect.AnchorMin;
            rect.AnchorMin = anchor * (Vector2.One - stretched);
            rect.AnchorMax = rect.AnchorMin + stretched;
            (rect.Pivot, rect.AnchoredPosition, rect.IgnoresLayout) = (anchor, new Vector2(x, y), true);
        });

        /// <summary>As <see cref="At"/>, but it is the widget's middle that is pinned.</summary>
        public T CenteredAt(Vector2 anchor, float x = 0, float y = 0) =>
            widget.At(anchor, x, y).Changed(rect => rect.Pivot = Anchor.Center);

        /// <summary>Moves it from the place that its layout gives it.</summary>
        public T Nudged(float x, float y) => widget.Changed(rect => rect.AnchoredPosition += new Vector2(x, y));

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees) => widget.Changed(rect => rect.Object.LocalRotation = Rotations.Euler(0, 0, degrees));

        /// <summary>Its weight when a row or column hands out spare length.</summary>
        public T Share(float weight) => widget.Changed(rect => rect.Share = weight);

        /// <summary>Where a label's text, or the children of a row, column or grid, stand when there is room to spare.</summary>
        public T Align(Vector2 anchor) => widget.Changed(rect =>
        {
            if (rect.Object.Find<Label>() is { } label) label.Alignment = anchor;
            else rect.Object.Get<LayoutGroup>().Alignment = anchor;
        });

        public T Padded(Padding padding) => widget.Changed(rect => rect.Object.Get<LayoutGroup>().Padding = padding);

        /// <summary>Puts a surface behind a row, column or other container. The pointer does not pass through it.</summary>
        public T On(BoxPicture surface) => widget.Having(new Image { Picture = surface, IsSolid = true });

        /// <summary>Cuts its children to its rectangle.</summary>
        public T Masked(float radius = 0) => widget.Having(new Mask { Radius = radius });

        /// <summary>Adds children, which are drawn over it.</summary>
        public T With(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children) child.Object.SetParent(widget.Object);
            return widget;
        }

        /// <summary>Adds a component to its object.</summary>
        public T Having(Component behaviour) => widget.Changed(rect => rect.Object.Add(behaviour));

        /// <summary>Adds a component to its object, and gives that component in its place.</summary>
        public TView As<TView>(TView view) where TView : Component => widget.Object.Add(view);

        /// <summary>Replaces the sound that a click on it makes.</summary>
        public T Sounding(UIClickSound sound)
        {
            widget.Object.Find<UIClickSound>()?.Remove();
            return widget.Having(sound);
        }

        private T Spanning(Axes axis, bool stretches, float sizeDelta) => widget.Changed(rect =>
        {
            var index = axis == Axes.Horizontal ? 0 : 1;
            if (stretches || rect.AnchorMin[index] != rect.AnchorMax[index])
            {
                rect.AnchorMin = rect.AnchorMin.WithElement(index, stretches ? 0 : rect.Pivot[index]);
                rect.AnchorMax = rect.AnchorMax.WithElement(index, stretches ? 1 : rect.Pivot[index]);
            }

            rect.SizeDelta = rect.SizeDelta.WithElement(index, sizeDelta);
            rect.FitsContent &= ~axis;
        });

        private T Changed(Action<UiRect> change)
        {
            change(widget.Object.Get<UiRect>());
            return widget;
        }
    }

    /// <summary>Colours a label's letters, or tints an image.</summary>
    public static T Colored<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <inheritdoc cref="Shimmer"/>
    public static Image Shimmering(this Image image)
    {
        var brightness = new Exposed<float>("_TexPower", 1);
        image.Material = Material.Unlit();
        return image.Having(new ImageMaterialWrapper()).Having(new ImageMaterialFloat1Exposer(brightness)).Having(new Shimmer(brightness));
    }

    public static Label Wrapped(this Label label, bool wraps = true)
    {
        label.Wraps = wraps;
        return label;
    }
}

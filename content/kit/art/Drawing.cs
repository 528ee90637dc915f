using System.Text;

namespace Vantorel.Content;

/// <summary>
/// Builds a picture in the game's one style, back to front, with y downwards. Shapes and lines get a gradient, a lit top, a shaded
/// foot and an ink line, and all of them together one thick outline, which needs 8 units of room at the picture's edges.
/// </summary>
public sealed class Drawing(float width = 128, float height = 128)
{
    private const float InkWidth = 3.5f;
    private const float OutlineWidth = 10;
    private const float OutlineDrop = 3;

    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _behind = new();
    private readonly StringBuilder _outline = new();
    private readonly StringBuilder _body = new();
    private int _ids;

    public static implicit operator Picture(Drawing drawing) => drawing.ToPicture();

    /// <summary>A solid, lit from above. <paramref name="bevel"/> is the height of its shaded foot.</summary>
    public Drawing Shape(string path, Color color, float bevel = 6)
    {
        _outline.Append(StrokeOf(path, Theme.Ink, OutlineWidth));
        Stroke(path, Theme.Ink, 2 * InkWidth).Fill(path, Theme.Shade(color, 0.45f));
        return Inside(path, face => face
            .Moved(0, -bevel, lit => lit.Fill(path, color.Lighter(0.22f), Theme.Shade(color, 0.12f)))
            .Moved(0, bevel / 3, lit => lit.Stroke(path, color.Lighter(0.7f).WithAlpha(0.7f), bevel * 0.45f)));
    }

    /// <summary>A thick stroke that stands as a solid of its own.</summary>
    public Drawing Line(string path, Color color, float thickness)
    {
        _outline.Append(StrokeOf(path, Theme.Ink, thickness + OutlineWidth));
        return Stroke(path, Theme.Ink, thickness + 2 * InkWidth)
            .Stroke(path, Theme.Shade(color, 0.32f), thickness)
            .Moved(0, -thickness * 0.1f, lit => lit.Stroke(path, color, thickness * 0.78f));
    }

    /// <summary>Flat paint with no ink: a facet, a shadow, a pattern.</summary>
    public Drawing Fill(string path, Color color) => Svg($"<path d='{path}' fill='{color}' fill-opacity='{color.A}'/>");

    /// <summary>Paint that runs through the colours from the path's top to its bottom.</summary>
    public Drawing Fill(string path, params Color[] colors) =>
        Svg($"<path d='{path}' fill='url(#{Gradient("linearGradient", "x2='0' y2='1'", colors)})'/>");

    /// <summary>A flat line with no ink.</summary>
    public Drawing Stroke(string path, Color color, float thickness) => Svg(StrokeOf(path, color, thickness));

    /// <summary>A gleam on a glossy surface.</summary>
    public Drawing Shine(float x, float y, float length, float degrees = -35) =>
        Turned(degrees, x, y, gleam => gleam.Fill(Paths.Ellipse(x, y, length / 2, length / 5), Color.White.WithAlpha(0.8f)));

    public Drawing Sparkle(float x, float y, float radius) => Fill(Paths.Glint(x, y, radius), Color.White);

    /// <summary>A soft light over what is drawn so far.</summary>
    public Drawing Glow(float x, float y, float radius, Color color) => Svg(GlowOf(x, y, radius, color));

    /// <summary>A soft light behind everything, the outline included.</summary>
    public Drawing Halo(float x, float y, float radius, Color color)
    {
        _behind.Append(GlowOf(x, y, radius, color));
        return this;
    }

    /// <summary>Fills the whole picture behind everything, the outline included, with colours that run from top to bottom.</summary>
    public Drawing Ground(params Color[] colors)
    {
        _behind.Append($"<rect width='{width}' height='{height}' fill='url(#{Gradient("linearGradient", "x2='0' y2='1'", colors)})'/>");
        return this;
    }

    /// <summary>Draws only within the path.</summary>
    public Drawing Inside(string path, Action<Drawing> draw)
    {
        _definitions.Append($"<clipPath id='i{++_ids}'><path d='{path}'/></clipPath>");
        return Group($"clip-path='url(#i{_ids})'", draw);
    }

    /// <summary>Draws scaled about the origin, and then moved.</summary>
    public Drawing Moved(float x, float y, Action<Drawing> draw, float scale = 1) =>
        Group($"transform='translate({x} {y}) scale({scale})'", draw);

    public Drawing Turned(float degrees, float x, float y, Action<Drawing> draw) => Group($"transform='rotate({degrees} {x} {y})'", draw);

    /// <summary>Draws twice: as given, and mirrored about the picture's middle.</summary>
    public Drawing Symmetric(Action<Drawing> draw) => Group("", draw).Group($"transform='translate({width} 0) scale(-1 1)'", draw);

    /// <summary>Any SVG. Filters are slow to draw: leave them out.</summary>
    public Drawing Svg(string elements)
    {
        _body.Append(elements);
        return this;
    }

    public SvgPicture ToPicture() => new(new Vector2(width, height),
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}' "
        + $"stroke-linejoin='round' stroke-linecap='round'><defs>{_definitions}</defs>{_behind}"
        + $"<g transform='translate(0 {OutlineDrop})'>{_outline}</g>{_outline}{_body}</svg>");

    private static string StrokeOf(string path, Color color, float thickness) =>
        $"<path d='{path}' fill='none' stroke='{color}' stroke-opacity='{color.A}' stroke-width='{thickness}'/>";

    private string GlowOf(float x, float y, float radius, Color color)
    {
        Color Faded(float share) => color.WithAlpha(color.A * share);
        Color[] falloff = [color, Faded(0.6f), Faded(0.25f), Faded(0.07f), Faded(0)];
        return $"<circle cx='{x}' cy='{y}' r='{radius}' fill='url(#{Gradient("radialGradient", "", falloff)})'/>";
    }

    private string Gradient(string kind, string attributes, Color[] colors)
    {
        var stops =
            colors.Select((color, i) => $"<stop offset='{i / (colors.Length - 1f)}' stop-color='{color}' stop-opacity='{color.A}'/>");
        _definitions.Append($"<{kind} id='i{++_ids}' {attributes}>{string.Concat(stops)}</{kind}>");
        return $"i{_ids}";
    }

    /// <summary>The outline and the halos go through the same groups as the body; a group that holds nothing is taken back.</summary>
    private Drawing Group(string attributes, Action<Drawing> draw)
    {
        var opening = $"<g {attributes}>";
        StringBuilder[] layers = [_behind, _outline, _body];
        var emptyLengths = Array.ConvertAll(layers, layer => layer.Append(opening).Length);
        draw(this);
        foreach (var (layer, emptyLength) in layers.Zip(emptyLengths))
        {
            if (layer.Length == emptyLength) layer.Length -= opening.Length;
            else layer.Append("</g>");
        }

        return this;
    }
}

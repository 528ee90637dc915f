namespace Vantorel.Engine;

/// <summary>How a picture meets a rectangle of other proportions.</summary>
public enum PictureFit { Contain, Cover, Stretch }

/// <summary>Where a partly filled image begins: at the left, at the bottom, or at twelve o'clock going clockwise.</summary>
public enum FillMode { Horizontal, Vertical, Radial }

/// <summary>Shows a picture, or nothing while it has none.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    /// <summary>Its colour and intensity multiply the image's own tint.</summary>
    public Material? Material { get; set; }

    public override Color Tint => Material is { Intensity: var lit } ? Color * Material.Color * new Color(lit, lit, lit) : Color;

    public PictureFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The part that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;
}

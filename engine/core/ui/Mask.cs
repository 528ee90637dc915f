namespace Vantorel.Engine;

/// <summary>Cuts the drawing and the hit testing of an object's children to its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Of the corners, in canvas units.</summary>
    public float Radius { get; set; }
}

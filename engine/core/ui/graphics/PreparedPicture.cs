namespace Vantorel.Engine;

/// <summary>
/// Shows nothing. The host makes its picture's pixels at the size of its rectangle and keeps them for as long as it is in the
/// interface, so that a screen which shows the same picture at that size opens without making them.
/// </summary>
public sealed class PreparedPicture : Graphic
{
    /// <summary>
    /// A drawing, which a worker makes, or a photograph of a model, which the host takes in a frame that opens nothing once the
    /// screen's size has settled. Any other picture is made only when it is shown.
    /// </summary>
    public required Picture Picture { get; init; }

    public PictureFit Fit { get; init; }
}

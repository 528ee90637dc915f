/*
 * Places a card by setting both anchors to the same point, so the offset is measured from there,
 * and then shows it without waiting.
 */
namespace Vantorel.Client;

/// <summary>A card of the <see cref="TooltipPanel"/>.</summary>
public abstract class Tooltip : View
{
    public void Show(Vector2 anchorMinMax, Vector2 anchoredOffsetPosition)
    {
        var rect = this.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchorMinMax, anchorMinMax, anchoredOffsetPosition);
        Show().Forget();
    }

    public override GameTask Show() => SetShown(true);

    public override GameTask Hide() => SetShown(false);
}

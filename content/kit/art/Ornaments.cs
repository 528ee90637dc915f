namespace Vantorel.Content;

/// <summary>Trimmings of panels.</summary>
public static class Ornaments
{
    /// <summary>The swallowtail at the left end of a ribbon.</summary>
    public static Picture RibbonEnd(Color cloth) => new Drawing().Shape("M10 14H118V108H10L40 61Z", Theme.Shade(cloth, 0.3f), 9);
}

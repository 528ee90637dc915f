using System.Collections.Concurrent;

namespace Vantorel.Content;

/// <summary>Trimmings of panels.</summary>
public static class Ornaments
{
    // Every banner has two ends, and each new drawing is read and rasterised on its own: one drawing serves every end of a colour.
    private static readonly ConcurrentDictionary<Color, Picture> RibbonEnds = new();

    /// <summary>The swallowtail at the left end of a ribbon.</summary>
    public static Picture RibbonEnd(Color cloth) =>
        RibbonEnds.GetOrAdd(cloth, static cloth => new Drawing().Shape("M10 14H118V108H10L40 61Z", Theme.Shade(cloth, 0.3f), 9));
}

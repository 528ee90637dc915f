/*
 * Draws the settings' icons as vector pictures, each made once when the class is initialised and
 * then shared. Within a drawing, later calls lie over earlier ones, so the order of the shapes
 * matters. Colours come from Theme, and the icons follow it.
 */
namespace Vantorel.Content;

/// <summary>The pictures of the settings.</summary>
internal static class SettingsIcons
{
    public static readonly Picture Speaker = new Drawing()
        .Shape("M12 46H32L62 20V106L32 80H12Z", Theme.Silver)
        .Line("M79 48Q89 63 79 78M97 31Q119 63 97 95", Theme.Healing, 10);

    /// <summary>
    /// The body repeats Speaker's path exactly, so that swapping the two pictures changes only the
    /// waves into a cross. Edit both together.
    /// </summary>
    public static readonly Picture SpeakerOff = new Drawing()
        .Shape("M12 46H32L62 20V106L32 80H12Z", Theme.Silver)
        .Line("M80 48L110 78M110 48L80 78", Theme.Red, 10);

    public static readonly Picture Note = new Drawing()
        .Shape("M42 26L112 12V84A19 16 0 1 1 98 69V40L56 48V96A19 16 0 1 1 42 81Z", Theme.Gem);

    /// <summary>
    /// The ellipse is path text too, so adding the two lines to it gives a single stroke. They lie
    /// at 45 and 79, each 17 from the centre at 62.
    /// </summary>
    public static readonly Picture Globe = new Drawing()
        .Shape(Paths.Circle(64, 62, 51), Theme.Ally)
        .Stroke(Paths.Ellipse(64, 62, 22, 47) + "M21 45H107M21 79H107", Theme.Cream, 6);

    public static readonly Picture Page = new Drawing()
        .Shape("M24 12H78L104 38V112H24Z", Theme.Cream)
        .Fill("M76 14V40H102Z", Theme.Muted)
        .Stroke("M40 54H86M40 71H86M40 88H68", Theme.Edge, 7);

    public static readonly Picture Letter = new Drawing()
        .Shape(Paths.Rectangle(11, 26, 106, 76, 10), Theme.Cream)
        .Stroke("M20 36L64 70L108 36", Theme.Edge, 7);

    /// <summary>
    /// The lid comes second and ends at 42, covering the bin's top edge at 40.
    /// </summary>
    public static readonly Picture Bin = new Drawing()
        .Shape("M28 40H100L92 114H36Z", Theme.Silver)
        .Shape("M18 24H48V12H80V24H110V42H18Z", Theme.Cream, 4)
        .Stroke("M48 58L50 96M64 58V96M80 58L78 96", Theme.Edge, 6);

    /// <summary>
    /// Drawn upright with its tip at the bottom, then turned as a whole. The gold shaft starts at
    /// 26 and hides the rounded lower corners of the red end, which reaches 34.
    /// </summary>
    public static readonly Picture Pencil = new Drawing().Turned(45, 64, 64, pencil => pencil
        .Shape("M48 92H80L64 128Z", Theme.Cream, 3)
        .Shape(Paths.Rectangle(48, 4, 32, 30, 8), Theme.Red, 3)
        .Shape(Paths.Rectangle(48, 26, 32, 68), Theme.Gold, 3)
        .Fill("M57 112H71L64 128Z", Theme.Ink));

    public static readonly Picture Face = new Drawing()
        .Shape("M18 112Q18 68 64 68Q110 68 110 112Z", Theme.Gold)
        .Shape(Paths.Circle(64, 42, 29), Theme.Cream);

    /// <summary>
    /// Only the left page is described, with its inner edge on the middle line at 64. The red
    /// bookmark is outside Symmetric and so appears once, over the pages.
    /// </summary>
    public static readonly Picture Book = new Drawing()
        .Shape(Paths.Rectangle(8, 32, 112, 76, 8), Theme.Ribbon)
        .Symmetric(side => side
            .Shape("M64 32Q42 16 17 24V94Q42 86 64 100Z", Theme.Cream, 4)
            .Stroke("M27 40Q41 37 54 44M27 55Q41 52 54 59M27 70Q41 67 54 74", Theme.Muted, 4))
        .Shape("M84 20H98V56L91 49L84 56Z", Theme.Red, 2)
        .Sparkle(112, 18, 10);
}

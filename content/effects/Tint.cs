/*
 * Keeps a palette of three-colour tints, so that an effect can be given one Tint and pick the
 * colour each piece needs. A tint is immutable: a "with" expression makes a variant and leaves the
 * palette's own entry as it was.
 */
namespace Vantorel.Content;

/// <summary>The colours of an element, from the hot heart of an effect to its dying edge.</summary>
public sealed record Tint(Color Core, Color Body, Color Edge)
{
    public static readonly Tint Sun = Of(0xFFF8D0, 0xFFC53D, 0xFF8A1E);
    public static readonly Tint Royal = Of(0xDDEBFF, 0x4F8DFF, 0x2B44D8);
    public static readonly Tint Fire = Of(0xFFE977, 0xFF8A24, 0xE0301E);
    public static readonly Tint BlueFire = Of(0xC8FBFF, 0x2EC4FF, 0x4B3BE8);
    public static readonly Tint Portal = Of(0xF0DBFF, 0xA45BFF, 0x4D1FB8);
    public static readonly Tint Acid = Of(0xF0FF9A, 0x9BE324, 0x3F8F2A);
    public static readonly Tint Heal = Of(0xE6FFE0, 0x5BE37D, 0x1FAE6A);
    public static readonly Tint Blossom = Of(0xFFE9F3, 0xFF8CC0, 0xE2458F);
    public static readonly Tint Blood = Of(0xFFD6C8, 0xF5484F, 0x9C1437);
    public static readonly Tint Ice = Of(0xFFFFFF, 0x8CE6FF, 0x3C8CF0);
    public static readonly Tint Spray = Of(0xFFFFFF, 0x5FD4E0, 0x1F6FB8);
    public static readonly Tint Moon = Of(0xFFFFFF, 0xD3BCFF, 0x8A78E0);
    public static readonly Tint Dust = Of(0xF6E8CE, 0xD9BE98, 0xA58A78);
    public static readonly Tint Soot = Of(0x857C94, 0x544C68, 0x342F48);

    public static Tint Of(int core, int body, int edge) => new(Color.Hex(core), Color.Hex(body), Color.Hex(edge));

    /// <summary>
    /// Body stands twice to hold the middle: with evenly spaced stops, the colour stays at Body
    /// from one third to two thirds of the way. Each read makes a new array.
    /// </summary>
    public Color[] Cooling => [Core, Body, Body, Edge];
}

using System.Buffers.Binary;

namespace Vantorel.Engine;

/// <summary>A TrueType font with the metrics that layout needs, so that text measures the same with and without a window.</summary>
public sealed class Font
{
    /// <summary>The height of capitals, in sizes.</summary>
    public const float CapHeight = 0.727f;

    private static readonly Font Medium = new(InterFiles.Read("Inter-Medium.ttf"));
    private static readonly Font Bold = new(InterFiles.Read("Inter-Bold.ttf"));

    private readonly ushort[] _glyphs = new ushort[char.MaxValue + 1];
    private readonly float _unitsPerSize;
    private readonly int _advances;
    private readonly int _advanceCount;

    private Font(byte[] file)
    {
        File = file;
        _unitsPerSize = U16(Table("head"u8) + 18);
        _advanceCount = U16(Table("hhea"u8) + 34);
        _advances = Table("hmtx"u8);
        ReadCharacterMap(Table("cmap"u8));
    }

    public byte[] File { get; }

    public static Font Of(FontWeight weight) => weight == FontWeight.Medium ? Medium : Bold;

    /// <summary>How much every stroke is thickened, in sizes: the typeface has no heavy cut, so that one is made from the bold.</summary>
    public static float Thickening(FontWeight weight) => weight == FontWeight.Heavy ? 0.036f : 0;

    /// <summary>How far a character moves the pen, in sizes.</summary>
    public static float Advance(char character, FontWeight weight)
    {
        var font = Of(weight);
        var glyph = Math.Min(font.Glyph(character), font._advanceCount - 1);
        return font.U16(font._advances + 4 * glyph) / font._unitsPerSize + Thickening(weight);
    }

    /// <inheritdoc cref="Advance(char, FontWeight)"/>
    public static float Advance(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        foreach (var character in text) width += Advance(character, weight);
        return width;
    }

    /// <summary>0 for a character that the font lacks.</summary>
    public ushort Glyph(char character) => _glyphs[character];

    private void ReadCharacterMap(int cmap)
    {
        const int SegmentedFormat = 4;
        var map = Enumerable.Range(0, U16(cmap + 2)).Select(i => cmap + I32(cmap + 8 + 8 * i)).First(at => U16(at) == SegmentedFormat);
        var stride = U16(map + 6);
        for (var endAt = map + 14; endAt < map + 14 + stride; endAt += 2)
        {
            var (start, delta, rangeAt) = (U16(endAt + 2 + stride), U16(endAt + 2 + 2 * stride), endAt + 2 + 3 * stride);
            for (int code = start; code <= U16(endAt) && code < char.MaxValue; code++)
            {
                var glyph = U16(rangeAt) == 0 ? code : U16(rangeAt + U16(rangeAt) + 2 * (code - start));
                if (glyph != 0) _glyphs[code] = (ushort)(glyph + delta);
            }
        }
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        var entry = 12;
        while (!File.AsSpan(entry).StartsWith(tag)) entry += 16;
        return I32(entry + 8);
    }

    private ushort U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(File.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(File.AsSpan(at));
}

/*
 * Draws the shop's treasure pictures by chaining calls on one Drawing. Blank opens the 320 by 280
 * sheet, then Heap, Cards, Sack, Bowl or Chest add to it, and Spilled lays loose pieces in front.
 * Pieces and cards pass through Put, which scales, moves and tilts them. Order matters throughout,
 * because what is added later covers what is already there.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>Heaps, sacks and chests of gold and gems. Each stands on the middle of the same picture's floor.</summary>
public static class Treasures
{
    /// <summary>
    /// Half of Blank's width of 320; the paths below are written around this line as plain numbers,
    /// so moving it would not move them.
    /// </summary>
    private const float Middle = 160;
    /// <summary>
    /// Leaves 18 of the sheet's 280 below it. Spilled goes 6 lower, which brings its pieces nearer
    /// to the viewer.
    /// </summary>
    private const float Floor = 262;

    private static readonly Color Leather = Color.Hex(0xC98A55);
    private static readonly Color Wood = Color.Hex(0xA9623A);

    /// <summary>Draws one thing of a heap, in 128 units.</summary>
    public delegate Drawing Piece(Drawing drawing);

    public static Drawing Blank() => new(320, 280);

    public static Drawing Card(Drawing drawing) => drawing
        .Shape(Rectangle(22, 6, 84, 112, 12), Theme.Cream, 4)
        .Fill(Rectangle(31, 15, 66, 90, 7), Theme.Ally, Theme.Ribbon)
        .Shape(Star(64, 61, 25, 12), Theme.Gold, 3);

    extension(Drawing drawing)
    {
        /// <summary>A pyramid whose lowest row has <paramref name="width"/> pieces; several kinds take turns.</summary>
        public Drawing Heap(int width, float size, float x, float floor, params Piece[] kinds)
        {
            // Goes from the top row down, so that the pieces of a lower row cover the feet of
            // those above. Row r has width - r pieces: a width of 4 gives 1 + 2 + 3 + 4 = 10, and
            // a width of 0 draws nothing.
            for (var row = width - 1; row >= 0; row--)
            {
                for (var place = 0; place < width - row; place++)
                {
                    // Centres each row on x with steps of 0.7 of a size, so neighbours overlap.
                    // Heap(2, 160) puts its lower pieces at 160 - 56 = 104 and 216, and the upper
                    // one at 160. Dividing by 2f keeps the half steps.
                    var across = x + (place - (width - row - 1) / 2f) * size * 0.7f;
                    // Looks random but is the same on each run: the remainder 0 to 6 gives tilts
                    // from -24 to 30 in steps of 9. The lowest row begins -24, 3, 30, -6.
                    var tilt = width == 1 ? -12 : (row * 5 + place * 3) % 7 * 9 - 24;
                    // Kinds shift by one from row to row, so equal pieces don't stack in columns.
                    // At least one kind is needed, or the remainder divides by zero.
                    drawing.Put(kinds[(row + place) % kinds.Length], across, floor - size / 2 - row * size * 0.46f, size, tilt);
                }
            }

            return drawing;
        }

        public Drawing Heap(int width, float size, params Piece[] kinds) => drawing.Heap(width, size, Middle, Floor, kinds);

        /// <summary>Loose pieces at both sides of a sack or a chest.</summary>
        public Drawing Spilled(int width, Piece left, Piece right) =>
            drawing.Heap(width, 60, 66, Floor + 6, left).Heap(width, 56, 256, Floor + 6, right);

        // The side cards go first, 14 lower and leaning outwards, and the upright one covers their
        // inner edges.
        public Drawing Cards(float y, float size) => drawing
            .Put(Card, Middle - size * 0.5f, y + 14, size, -22)
            .Put(Card, Middle + size * 0.5f, y + 14, size, 22)
            .Put(Card, Middle, y, size, 0);

        // Painted from back to front: the dark opening, the goods, then the cloth that hides the
        // goods' lower part. Without kinds the sack is filled with its emblem; without cloth it is
        // leather.
        public Drawing Sack(Piece emblem, Color? cloth = null, params Piece[] kinds) => drawing
            .Shape(Ellipse(Middle, 92, 70, 18), Theme.Shade(cloth ?? Leather, 0.6f), 0)
            .Heap(3, 62, Middle, 116, kinds is [] ? [emblem] : kinds)
            .Shape("M116 124Q58 166 62 220Q66 262 160 262Q254 262 258 220Q262 166 204 124Z", cloth ?? Leather, 14)
            .Shape("M88 92Q106 106 124 102Q142 112 160 106Q180 112 196 102Q216 106 232 92Q228 118 204 132H116Q92 118 88 92Z",
                cloth ?? Leather)
            .Line("M114 132Q160 146 206 132", Theme.Gold, 10)
            .Stroke("M100 166Q82 190 84 214", Color.White.WithAlpha(0.45f), 8)
            .Put(emblem, Middle, 202, 76, 0)
            .Sparkle(218, 50, 18);

        // The heap stands at 172, below the rim's top at 146, so that the bowl painted over it
        // hides its base.
        public Drawing Bowl(Color metal, params Piece[] kinds) => drawing
            .Heap(4, 74, Middle, 172, kinds)
            .Shape("M140 216H180Q178 240 212 248V262H108V248Q142 240 140 216Z", metal)
            .Shape("M50 158H270Q258 226 160 228Q62 226 50 158Z", metal, 12)
            .Shape(Rectangle(40, 146, 240, 22, 11), metal.Lighter(0.3f), 5)
            .Shape(Regular(Middle, 194, 17, 4), Theme.Red, 4)
            .Shine(90, 188, 32, 35)
            .Sparkle(226, 66, 20);

        // The open lid and its glow lie behind the goods, the front boards from 160 down lie
        // before them. Without planks the chest is plain wood, also in the shades taken from it.
        public Drawing Chest(Color metal, Color? planks, params Piece[] kinds) => drawing
            .Shape("M66 150L52 62Q54 22 98 22H222Q266 22 268 62L254 150Z", metal)
            .Fill("M82 150L70 64Q72 40 100 40H220Q248 40 250 64L238 150Z", Theme.Ink, Theme.Shade(planks ?? Wood, 0.3f))
            .Glow(Middle, 120, 110, Theme.Cream)
            .Heap(4, 68, Middle, 178, kinds)
            .Shape("M54 160H266L254 258H66Z", planks ?? Wood, 10)
            .Stroke("M60 200H260M64 228H256", Theme.Shade(planks ?? Wood, 0.55f), 4)
            .Symmetric(side => side.Shape("M52 160H84L92 262H64Z", metal).Fill(Circle(72, 196, 4) + Circle(76, 238, 4), Theme.Ink))
            .Shape(Rectangle(44, 152, 232, 24, 9), metal)
            .Shape("M136 156H184V200L160 218L136 200Z", metal.Lighter(0.2f))
            .Fill(Circle(Middle, 180, 8), Theme.Ink).Stroke("M160 182V196", Theme.Ink, 7)
            .Sparkle(228, 86, 22).Sparkle(96, 74, 14);

        // x and y are the piece's centre, and the tilt turns around that point. A piece draws in a
        // square of 128, so size 64 at (160, 262) starts at (128, 230) with a scale of 0.5.
        private Drawing Put(Piece piece, float x, float y, float size, float tilt) =>
            drawing.Turned(tilt, x, y, turned => turned.Moved(x - size / 2, y - size / 2, moved => piece(moved), size / 128));
    }
}

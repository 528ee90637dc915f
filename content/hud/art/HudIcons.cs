/*
 * Draws the battle's symbols as vector pictures laid out around the point 64, 64. The fixed signs
 * are built once with the class, while Crest and Stages build a new picture at each call. Bolt,
 * Boot, Hammer and DeathsHead add their shapes to a drawing the caller supplies, so the same sign
 * can stand alone, sit in the strip of stages or become part of a status icon.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The signs of a battle: its stages and phases, and the marks on its heroes.</summary>
public static class HudIcons
{
    /// <summary>
    /// Shared with the status icons. As a constant it has its value before any static picture is
    /// drawn, whichever class is initialised first.
    /// </summary>
    public const string ShieldPath = "M64 12Q86 25 109 24Q113 90 64 116Q15 90 19 24Q42 25 64 12Z";

    public static readonly Picture Light = Bolt(new Drawing());

    public static readonly Picture Speed = Boot(new Drawing());

    public static readonly Picture Heavy = Hammer(new Drawing());

    public static readonly Picture Skull = DeathsHead(new Drawing(), Theme.Cream);

    public static readonly Picture Skip = new Drawing()
        .Shape(Circle(64, 62, 52), Theme.Common, 8)
        .Line("M42 62H86", Color.White, 18);

    public static readonly Picture Plan = new Drawing()
        .Shape("M12 26L46 15L82 27L116 16V98L82 110L46 98L12 109Z", Theme.Gold.Lighter(0.65f))
        .Fill("M46 15L82 27V110L46 98Z", Theme.Bronze.WithAlpha(0.3f))
        .Stroke("M27 88v0.1M38 72v0.1M54 68v0.1M69 63v0.1", Theme.Edge, 10)
        .Stroke("M84 38L102 56M102 38L84 56", Theme.Red, 10);

    /// <summary>
    /// The bars come last because they hide the ends of the glass: it spans 20 to 104, and they
    /// cover 10 to 24 and 101 to 115.
    /// </summary>
    public static readonly Picture Hourglass = new Drawing()
        .Shape("M36 20H92Q93 50 71 62Q93 74 92 104H36Q35 74 57 62Q35 50 36 20Z", Theme.Ice, 0)
        .Fill("M43 38H85Q78 53 64 59Q50 53 43 38ZM64 76Q84 84 87 102H41Q44 84 64 76Z", Theme.Gold, Theme.Rare)
        .Shape(Rectangle(26, 10, 76, 14, 7), Theme.Bronze, 4)
        .Shape(Rectangle(26, 101, 76, 14, 7), Theme.Bronze, 4);

    public static readonly Picture Menu = new Drawing().Line("M26 30H102M26 63H102M26 96H102", Color.White, 17);

    public static readonly Picture Flag = new Drawing()
        .Shape("M32 20Q52 8 72 20T112 20V70Q92 82 72 70T32 70Z", Color.White)
        .Line("M28 16V110", Theme.Bronze, 11);

    /// <summary>With its left button down.</summary>
    public static readonly Picture Mouse = new Drawing()
        .Shape(Rectangle(28, 10, 72, 104, 36), Color.White, 8)
        .Fill("M64 10V58H28V46A36 36 0 0 1 64 10Z", Theme.Ally)
        .Stroke("M64 12V58M29 58H99", Theme.Ink, 6);

    /// <summary>
    /// The dark star goes first and 4 units lower, so only its lower edge shows, as a shadow under
    /// the white one.
    /// </summary>
    public static Picture Crest(Color color) => new Drawing()
        .Shape(ShieldPath, color, 8)
        .Fill(Star(64, 62, 27, 12), Theme.Shade(color, 0.6f))
        .Fill(Star(64, 58, 27, 12), Color.White, color.Lighter(0.6f));

    /// <summary>The three stages of a round in a row, with all but one faded.</summary>
    public static Picture Stages(int current)
    {
        // The slots are centred at x = 60, 180 and 300. The halo is drawn before the signs so that
        // it stays behind them.
        var strip = new Drawing(360, 128).Halo(60 + 120 * current, 64, 64, Theme.Gold);
        // The order fixes which value of current lights which sign: 0 the bolt, 1 the boot, 2 the
        // hammer.
        Func<Drawing, Drawing>[] signs = [Bolt, Boot, Hammer];
        foreach (var (index, sign) in signs.Index())
        {
            var scale = index == current ? 1 : 0.6f;
            // Taking off 64 * scale keeps the sign's middle on its slot. A faded first sign starts
            // at 60 - 38.4 = 21.6.
            strip.Moved(60 + 120 * index - 64 * scale, 64 - 64 * scale, place => sign(place), scale);
            // The veil must follow the sign to cover it. Its radius of 44 reaches past the
            // shrunken sign's half-width of 38.4.
            if (index != current) strip.Fill(Circle(60 + 120 * index, 64, 44), Theme.Night.WithAlpha(0.55f));
        }

        return strip;
    }

    public static Drawing Bolt(Drawing drawing) => drawing.Shape("M58 11H94L76 49H104L44 116L56 70H27Z", Theme.Ice, 5);

    public static Drawing Boot(Drawing drawing) => drawing
        .Shape("M38 26H78V64Q86 74 102 78Q116 82 115 102H32Q30 82 38 66Z", Theme.Bronze)
        .Shape(Rectangle(28, 99, 90, 14, 6), Theme.Shade(Theme.Bronze, 0.55f), 3)
        .Shape(Rectangle(32, 13, 52, 20, 7), Theme.Gold, 5)
        .Shape("M58 72Q58 44 9 38Q9 52 22 56Q16 68 32 70Q36 86 58 72Z", Color.White, 4);

    /// <summary>
    /// Drawn upright, then turned as a whole. The handle starts at y = 50, under the head that ends
    /// at 60, so no gap shows.
    /// </summary>
    public static Drawing Hammer(Drawing drawing) => drawing.Turned(38, 64, 64, hammer => hammer
        .Shape(Rectangle(57, 50, 15, 72, 6), Theme.Bronze, 3)
        .Shape(Rectangle(26, 16, 76, 44, 9), Theme.Rare, 8)
        .Shape(Rectangle(53, 12, 22, 52, 5), Theme.Silver, 5));

    public static Drawing DeathsHead(Drawing drawing, Color bone) => drawing
        .Shape("M64 12C98 12 112 34 112 58Q112 80 93 87V104Q93 113 84 113H44Q35 113 35 104V87Q16 80 16 58C16 34 30 12 64 12Z", bone, 7)
        .Fill(Ellipse(44, 61, 13, 14) + Ellipse(84, 61, 13, 14) + "M64 73L72 87H56Z", Theme.Ink)
        .Stroke("M54 99V112M74 99V112", Theme.Ink, 5);
}

namespace Vantorel.Content;

/// <summary>The colours, letters and surfaces that every screen is made of.</summary>
public static class Theme
{
    /// <summary>The step of the spacing grid.</summary>
    public const float Space = 12;

    /// <summary>The distance that controls keep from the screen's edge.</summary>
    public const float Margin = 36;

    /// <summary>The strip along the top of a screen that holds its title, the way back and the purse.</summary>
    public const float HeaderHeight = 144;

    /// <summary>A radius that gives any box round ends.</summary>
    public const float Round = 1000;

    /// <summary>Every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x10122B);
    public static readonly Color Night = Color.Hex(0x161A33);
    public static readonly Color Indigo = Color.Hex(0x262C55);
    public static readonly Color Edge = Color.Hex(0x4A54A0);
    public static readonly Color Cream = Color.Hex(0xF4F1E8);
    public static readonly Color Muted = Color.Hex(0xA9B0D6);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Ally = Color.Hex(0x3DA9FF);
    public static readonly Color Enemy = Color.Hex(0xFF6B3D);
    public static readonly Color Healing = Color.Hex(0x5BE37D);
    public static readonly Color Gem = Color.Hex(0xD86BFF);
    public static readonly Color Red = Color.Hex(0xF5484F);
    public static readonly Color Ribbon = Color.Hex(0x7B55E8);
    public static readonly Color Common = Color.Hex(0x8FB0D4);
    public static readonly Color Rare = Color.Hex(0xFFA43A);
    public static readonly Color Epic = Color.Hex(0xA963FF);
    public static readonly Color Bronze = Color.Hex(0xD98A4E);
    public static readonly Color Silver = Color.Hex(0xC5D2E8);
    public static readonly Color Ice = Color.Hex(0x8CE6FF);
    public static readonly Color Flame = Color.Hex(0xFF5A36);

    public static readonly TextStyle Display = Outlined(108);
    public static readonly TextStyle Title = Outlined(60);
    public static readonly TextStyle Heading = Outlined(44);

    /// <summary>Names and numbers; it reads over anything.</summary>
    public static readonly TextStyle Strong = Outlined(34);
    public static readonly TextStyle Small = Outlined(26);

    /// <summary>Running text on a panel.</summary>
    public static readonly TextStyle Body = new(36, Cream) { LineHeight = 1.3f };
    public static readonly TextStyle Caption = new(28, Muted) { LineHeight = 1.28f };

    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonStyle Primary = new(Gold);
    public static readonly ButtonStyle Secondary = new(Ally);

    /// <summary>Buying and upgrading.</summary>
    public static readonly ButtonStyle Positive = new(Color.Hex(0x4FD65F));
    public static readonly ButtonStyle Danger = new(Red);
    public static readonly ButtonStyle Quiet = new(Color.Hex(0x5A66C4));

    public static readonly Shadow DropShadow = new(Color.Hex(0x070818, 0.5f), Blur: 14, Drop: 8);

    public static readonly BoxPicture Panel = new(Color.Hex(0x353E80), Indigo)
    {
        Radius = 36,
        Edge = new Band(Ink, 5),
        Rim = new Band(Color.Hex(0x6C79DA), 5),
        Lip = new Band(Color.Hex(0x1B2044), 10),
        Shadow = DropShadow with { Blur = 24, Drop = 12 },
    };

    /// <summary>A tile that lies on a panel or a backdrop.</summary>
    public static readonly BoxPicture Card = CardOf(Edge);

    /// <summary>A hollow in a panel: behind lists, bars and empty slots.</summary>
    public static readonly BoxPicture Well = new(Color.Hex(0x161A3A), Color.Hex(0x1C2148))
    {
        Radius = 24,
        Rim = new Band(Color.Hex(0x0C0E24), 5),
        Lip = new Band(Edge, 2),
    };

    /// <summary>A plate over the world, which shows through it a little.</summary>
    public static readonly BoxPicture Glass = new(Indigo.WithAlpha(0.86f), Night.WithAlpha(0.86f))
    {
        Radius = 24,
        Edge = new Band(Ink, 4),
        Rim = new Band(Edge, 3),
    };

    /// <summary>Behind a counter or a timer.</summary>
    public static readonly BoxPicture Pill = new(Ink.WithAlpha(0.8f)) { Radius = Round, Edge = new Band(Edge, 3) };

    /// <summary>Laid around the chosen one of several cards.</summary>
    public static readonly BoxPicture Selection = Ring(Gold);

    public static readonly BoxPicture Dimmer = new(Color.Hex(0x080A1C, 0.74f));

    /// <summary>The empty part of a bar.</summary>
    public static readonly BoxPicture Track = new(Color.Hex(0x141735), Color.Hex(0x232952)) { Radius = Round, Edge = new Band(Ink, 4) };

    public static readonly BoxPicture Knob = CardOf(Color.Hex(0xE6EBFF), Round);

    public static readonly BoxPicture IdleTab = CardOf(Color.Hex(0x363E82), radius: 24);

    public static readonly BoxPicture ChosenTab = CardOf(Ally, radius: 24);

    public static readonly BoxPicture HeaderStrip = new(Color.Hex(0x1D2248), Color.Hex(0x2B3269))
    {
        Edge = new Band(Ink, 4),
        Lip = new Band(Edge, 5),
        Shadow = DropShadow,
    };

    public static TextStyle Outlined(float size, Color? color = null) => new(size, color ?? Cream, FontWeight.Heavy)
    {
        Outline = new Band(Ink, 1 + size / 15),
        Drop = size / 15,
    };

    public static BoxPicture CardOf(Color color, float radius = 28) => new(color.Lighter(0.08f), Shade(color, 0.24f))
    {
        Radius = radius,
        Edge = new Band(Ink, 4),
        Rim = new Band(Color.From(Vector4.Min(color.ToVector4() * 1.4f, Vector4.One)).Lighter(0.18f), 4),
        Lip = new Band(Shade(color, 0.52f), 8),
        Shadow = DropShadow,
    };

    /// <summary>The surface of a badge.</summary>
    public static BoxPicture TagOf(Color color) => new(color.Lighter(0.1f), Shade(color, 0.18f))
    {
        Radius = Round,
        Edge = new Band(Ink, 4),
        Rim = new Band(color.Lighter(0.55f), 3),
        Lip = new Band(Shade(color, 0.45f), 4),
    };

    /// <summary>The glossy filling of a bar.</summary>
    public static BoxPicture Filling(Color color, float radius = Round) =>
        new(color.Lighter(0.12f), Shade(color, 0.12f)) { Radius = radius, Lip = new Band(Shade(color, 0.34f), 3), Gloss = 0.4f };

    /// <summary>A glowing frame with nothing inside.</summary>
    public static BoxPicture Ring(Color color, float radius = 32) =>
        new(Color.Clear) { Radius = radius, Edge = new Band(color.Lighter(0.3f), 6), Shadow = new Shadow(color, Blur: 16) };

    public static BoxPicture Flat(Color color, float radius = 0) => new(color) { Radius = radius };

    /// <summary>The colour in shadow. It stays rich: warm colours turn towards red and the others towards indigo, never to grey.</summary>
    public static Color Shade(Color color, float amount)
    {
        var shadow = color.R > color.B + 0.2f && color.R > color.G ? new Color(0.62f, 0.16f, 0.04f) : new Color(0.1f, 0.16f, 0.4f);
        return Color.Lerp(color, color * shadow, amount);
    }
}

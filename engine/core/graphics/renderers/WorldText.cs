namespace Vantorel.Engine;

/// <summary>One line of heavy, outlined text, centred on its object and facing -z like <see cref="Mesh.Quad"/>.</summary>
/// <param name="size">The size of the letters in world units.</param>
public sealed class WorldText(float size) : Renderer(Material.Unlit())
{
    public string Text
    {
        get;
        set
        {
            if (field != value) Material.Texture = new TextPicture(value);
            field = value;
        }
    } = "";

    public Color Color { get => Material.Color; set => Material.Color = value; }

    /// <summary>In the object's units.</summary>
    public float Width => Font.Advance(Text, TextPicture.Style.Weight) * size;

    internal override void Submit(DrawList list)
    {
        if (Text == "" || Material.Texture is not { } picture) return;
        var half = picture.Size * size / TextPicture.Style.Size / 2;
        list.AddSprite(Object.Position, Object.WorldMatrix.X.AsVector3() * half.X, Object.WorldMatrix.Y.AsVector3() * half.Y, Color.White);
        list.CloseBatch(this);
    }
}

/// <summary>One line in <see cref="Style"/>, in the middle of a margin that holds its outline.</summary>
public sealed class TextPicture(string text) : Picture(new Vector2(Font.Advance(text, Style.Weight) + 0.5f, 1.6f) * Style.Size)
{
    public static TextStyle Style { get; } =
        new(80, Color.White, FontWeight.Heavy) { Outline = new Band(Color.Hex(0x161A33), 8), Drop = 5 };

    public string Text => text;
}

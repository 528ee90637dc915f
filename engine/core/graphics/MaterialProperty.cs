namespace Vantorel.Engine;

public enum PropertyKind { Float, Vector, Color }

/// <summary>The ids of material parameters. Names that are listed together are one parameter.</summary>
public static class MaterialProperty
{
    private static readonly Dictionary<string, int> Ids = [];

    public static readonly int Color = Register("_Color", "_MainColor", "_OutlineColor");
    public static readonly int Texture = Register("_MainTex", "_MainTexture", "_CharacterCard");
    public static readonly int Intensity = Register("_TexPower");

    /// <summary>Slides the texture, in its own widths and heights; a negative y brings lower rows into view.</summary>
    public static readonly int Offset = Register("_MainTexOffset");

    public static readonly int Speed = Register("_Speed");
    public static readonly int Dissolve = Register("_Power");
    public static readonly int DissolveSpace = Register("_TransformMatrix");
    public static readonly int OutlineActive = Register("_OutlineActive");

    /// <summary>Never 0.</summary>
    public static int Id(string name)
    {
        lock (Ids) return Ids.TryGetValue(name, out var id) ? id : Register(name);
    }

    private static int Register(params string[] names)
    {
        var id = Ids.Count + 1;
        foreach (var name in names) Ids[name] = id;
        return id;
    }
}

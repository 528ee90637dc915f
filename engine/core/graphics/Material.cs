namespace Vantorel.Engine;

public enum Shading
{
    /// <summary>Lit in bands, with a rim; solid unless the colour has an alpha below 1.</summary>
    Toon,

    /// <summary>A line around the mesh, as a renderer's second material.</summary>
    Outline,

    /// <summary>A see-through figure in one colour, brightest at its edges.</summary>
    Ghost,

    /// <summary>Blended over the scene, visible from both sides.</summary>
    Unlit,

    /// <summary>Like <see cref="Unlit"/>, but it adds light.</summary>
    Additive,
}

/// <summary>
/// How one renderer is drawn. Templates make a new one for each instance. Every parameter can also be reached by the id of its
/// name in <see cref="MaterialProperty"/>, and a material keeps parameters of any other name that it is given.
/// </summary>
public sealed class Material(Shading shading)
{
    private readonly Dictionary<int, (PropertyKind Kind, Vector4 Value)> _values = new()
    {
        [MaterialProperty.Color] = (PropertyKind.Color, Vector4.One),
        [MaterialProperty.Intensity] = (PropertyKind.Float, Vector4.UnitX),
        [MaterialProperty.Offset] = (PropertyKind.Vector, Vector4.Zero),
        [MaterialProperty.Speed] = (PropertyKind.Float, Vector4.Zero),
        [MaterialProperty.Dissolve] = (PropertyKind.Float, Vector4.Zero),
        [MaterialProperty.OutlineActive] = (PropertyKind.Float, Vector4.UnitX),
    };

    public Shading Shading => shading;

    public string Name { get; set; } = shading.ToString();

    /// <summary>Multiplies the colours of the mesh; for an outline it is the line's colour.</summary>
    public Color Color { get => GetColor(MaterialProperty.Color); set => SetColor(MaterialProperty.Color, value); }

    /// <summary>Multiplies the brightness.</summary>
    public float Intensity { get => GetFloat(MaterialProperty.Intensity); set => SetFloat(MaterialProperty.Intensity, value); }

    /// <summary>0 is whole, 1 is burnt away.</summary>
    public float Dissolve { get => GetFloat(MaterialProperty.Dissolve); set => SetFloat(MaterialProperty.Dissolve, value); }

    /// <summary>From the world into a space below whose y = 0 the mesh is burnt away.</summary>
    public Matrix4x4? DissolveSpace { get; set; }

    /// <summary>Shown by unlit and additive materials; it repeats.</summary>
    public Picture? Texture { get; set; }

    /// <summary>How often the texture fits across and down.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>Texture widths per second by which the picture slides.</summary>
    public float Speed { get => GetFloat(MaterialProperty.Speed); set => SetFloat(MaterialProperty.Speed, value); }

    /// <summary>The strength of a toon material's rim light.</summary>
    public float Rim { get; set; } = 1;

    /// <summary>An outline's width in world units; close to the camera it grows no wider on screen.</summary>
    public float Width { get; set; } = 0.045f;

    public bool IsDissolving => Dissolve > 0 || DissolveSpace != null;

    internal bool IsVisible => Color.A > 0 && Dissolve < 1 && GetFloat(MaterialProperty.OutlineActive) > 0;

    public static Material Toon() => new(Shading.Toon);

    public static Material Outline(Color color) => new(Shading.Outline) { Color = color };

    public static Material Ghost(Color color) => new(Shading.Ghost) { Color = color };

    public static Material Unlit(Picture? texture = null, Color? color = null) =>
        new(Shading.Unlit) { Texture = texture, Color = color ?? Color.White };

    public static Material Additive(Picture? texture = null, Color? color = null) =>
        new(Shading.Additive) { Texture = texture, Color = color ?? Color.White };

    public Material Copy()
    {
        var copy = new Material(shading) { Name = Name, Texture = Texture, Tiling = Tiling, Rim = Rim, Width = Width };
        copy.DissolveSpace = DissolveSpace;
        foreach (var (id, value) in _values) copy._values[id] = value;
        return copy;
    }

    /// <summary>Whether there is such a number, vector or colour; of that kind, if one is given.</summary>
    public bool Has(int id, PropertyKind? kind = null) => _values.TryGetValue(id, out var known) && (kind ?? known.Kind) == known.Kind;

    public float GetFloat(int id) => GetVector(id).X;

    public Vector4 GetVector(int id) => _values.TryGetValue(id, out var known) ? known.Value : Vector4.Zero;

    public Color GetColor(int id) => Color.From(GetVector(id));

    public void SetFloat(int id, float value) => _values[id] = (PropertyKind.Float, Vector4.UnitX * value);

    public void SetVector(int id, Vector4 value) => _values[id] = (PropertyKind.Vector, value);

    public void SetColor(int id, Color value) => _values[id] = (PropertyKind.Color, value.ToVector4());

    public void SetTexture(int id, Picture? value) => Texture = id == MaterialProperty.Texture ? value : throw NoSuch("texture", id);

    public void SetMatrix(int id, Matrix4x4 value) =>
        DissolveSpace = id == MaterialProperty.DissolveSpace ? value : throw NoSuch("matrix", id);

    private static ArgumentException NoSuch(string what, int id) => new($"Property {id} is no {what}.", nameof(id));
}

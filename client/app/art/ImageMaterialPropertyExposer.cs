namespace Vantorel.Client;

/// <summary>A material property by name, with a value that a template sets and an animation may change.</summary>
public sealed class Exposed<T>(string? name, T value)
{
    public string? Name => name;

    public T Value { get; set; } = value;
}

/// <summary>Writes values into the material of its object's <see cref="ImageMaterialWrapper"/> in every frame, where it has them.</summary>
public abstract class ImageMaterialPropertyExposer : Component
{
    private readonly Dictionary<string, int> _propertyIdDict = [];

    private ImageMaterialWrapper Wrapper => field ??= Object.Get<ImageMaterialWrapper>();

    public bool HasProperty(PropertyKind kind, string name) =>
        Wrapper.Material?.Has(MaterialProperty.Id(name), Enum.IsDefined(kind) ? kind : null) == true;

    public bool TryGetPropertyId(PropertyKind kind, string? name, out int id)
    {
        id = 0;
        if (string.IsNullOrWhiteSpace(name)) return false;
        if (_propertyIdDict.TryGetValue(name, out id)) return true;
        if (!HasProperty(kind, name)) return false;
        _propertyIdDict[name] = id = MaterialProperty.Id(name);
        return true;
    }

    public void SetFloat(string? name, float value)
    {
        if (TryGetPropertyId(PropertyKind.Float, name, out var id)) Wrapper.RenderMaterial?.SetFloat(id, value);
    }

    public void SetVector(string? name, Vector4 value)
    {
        if (TryGetPropertyId(PropertyKind.Vector, name, out var id)) Wrapper.RenderMaterial?.SetVector(id, value);
    }

    public void SetColor(string? name, Color value)
    {
        if (TryGetPropertyId(PropertyKind.Color, name, out var id)) Wrapper.RenderMaterial?.SetColor(id, value);
    }

    protected abstract void UpdateValue();

    // Late, so that the wrapper has made its copy and animations have set this frame's values.
    protected override void OnLateFrame() => UpdateValue();
}

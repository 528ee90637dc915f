namespace Vantorel.Client;

/// <summary>The intact look of a cell.</summary>
public sealed class HexNormalView(Renderer? renderer) : Component
{
    /// <summary>Tints the cell.</summary>
    public void Select(Color color)
    {
        if (renderer == null) Log.Warning($"{Object.Name} mesh render is null");
        else if (renderer.Materials.Length == 0) Log.Warning($"{Object.Name} material is null");
        else renderer.Material.Color = color;
    }
}

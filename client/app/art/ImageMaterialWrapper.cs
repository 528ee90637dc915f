namespace Vantorel.Client;

/// <summary>Gives the image on its object a material of its own, so that changes affect that image alone.</summary>
public sealed class ImageMaterialWrapper : Component
{
    public Image? Image => field ??= Object.Find<Image>();

    public Material? Material => Image?.Material;

    /// <summary>The same as <see cref="Material"/>: masks are drawn without materials of their own.</summary>
    public Material? RenderMaterial => Material;

    protected override void OnStarted()
    {
        if (Image is not { Material: { } shared } image) return;
        image.Material = shared.Copy();
        image.Material.Name = shared.Name + " (copy)";
    }
}

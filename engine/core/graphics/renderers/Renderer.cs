namespace Vantorel.Engine;

/// <summary>A component that cameras see. A mesh is drawn once in each material: by custom the surface, then its outline.</summary>
public abstract class Renderer(params Material[] materials) : Component
{
    public Material[] Materials { get; set; } = materials;

    public Material Material => Materials[0];

    public Layer Layer { get; set; }

    /// <summary>Among blended things, a higher order is drawn over a lower one whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>Whether cameras pass it by while it runs on, so that a drawing of the same frame shows what it adds.</summary>
    public bool IsLeftOut { get; set; }

    internal abstract void Submit(DrawList list);

    protected override void OnEnabled() => Stage.Current.Renderers.Add(this);

    protected override void OnDisabled() => Stage.Current.Renderers.Remove(this);
}

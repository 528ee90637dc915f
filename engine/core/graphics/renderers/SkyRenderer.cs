namespace Vantorel.Engine;

/// <summary>Fills the view behind everything with a gradient, and lays the material's texture, if it has one, over that.</summary>
/// <param name="gradient">Two or more colours, evenly spread from the top of the view to its bottom.</param>
public sealed class SkyRenderer(params Color[] gradient) : Renderer(Material.Unlit())
{
    /// <summary>Just short of the far plane, on which rounding would cut samples away.</summary>
    private const float Depth = 0.99999f;

    public Color[] Gradient { get; set; } = gradient;

    // The sky's corners are given in clip space.
    internal override void Submit(DrawList list)
    {
        for (var band = 1; band < Gradient.Length; band++)
        {
            list.AddQuad(Corner(0, band), Corner(0, band - 1), Corner(1, band - 1), Corner(1, band));
        }

        list.CloseBatch(this);
    }

    private Vertex Corner(float across, int stop)
    {
        var down = stop / (Gradient.Length - 1f);
        return new Vertex(new Vector3(across * 2 - 1, 1 - down * 2, Depth), new Vector2(across, down), Gradient[stop]);
    }
}

namespace Vantorel.Engine;

/// <summary>
/// A photograph of a model, on a clear ground unless the model brings a <see cref="SkyRenderer"/>. The model is built for the
/// shot and never enters the scene: its template poses it, with <see cref="Animator.Sample"/>.
/// </summary>
public sealed class ModelPicture(Vector2 size, Template<SceneObject> model, Shot shot) : Picture(size)
{
    public Lighting Lighting { get; init; } = Lighting.Dusk;

    public bool IsGrey { get; private init; }

    /// <summary>The same picture in greys.</summary>
    public ModelPicture Grey() => new(Size, model, shot) { Lighting = Lighting, IsGrey = true };

    public DrawList Compose()
    {
        var list = new DrawList();
        list.Compose(shot.Viewpoint(Size.X / Size.Y), Lighting, isCloseUp: true, [.. Visible(model())], Layer.World);
        return list;
    }

    private static IEnumerable<Renderer> Visible(SceneObject top) => top.Active
        ? [.. top.Components.ToArray().OfType<Renderer>().Where(renderer => renderer.Enabled), .. top.Children.SelectMany(Visible)]
        : [];
}

/// <summary>A view of a model from its front (+z).</summary>
/// <param name="Focus">The point in the middle of the picture.</param>
/// <param name="Height">The world units that fit from top to bottom there.</param>
/// <param name="Turn">Degrees by which the model seems turned to the picture's left.</param>
/// <param name="Tilt">Degrees by which the view looks down.</param>
public readonly record struct Shot(Vector3 Focus, float Height, float Turn = 0, float Tilt = 0, float FieldOfView = 22)
{
    public Viewpoint Viewpoint(float aspect)
    {
        var rotation = Rotations.Euler(Tilt, 180 - Turn, 0);
        var halfHeight = float.TanPi(FieldOfView / 360);
        return new Viewpoint(Focus - Vector3.Transform(Vector3.UnitZ, rotation) * Height / 2 / halfHeight, rotation, halfHeight, aspect);
    }
}

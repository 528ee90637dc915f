namespace Vantorel.Engine.Sdl;

/// <summary>
/// A tiny picture in every kind of material. Drivers compile a shader when it is first drawn with, so these are taken during the
/// first frames and no effect stalls a battle.
/// </summary>
internal static class ShaderRehearsals
{
    public static IEnumerable<ModelPicture> All()
    {
        var ball = new Mesh(Shapes.Ball(0.1f));
        Material[] materials =
        [
            Material.Toon(), Material.Outline(Color.White), Material.Unlit(Sprites.Dot), Material.Ghost(Color.White),
            new(Shading.Toon) { Dissolve = 0.5f }, new(Shading.Toon) { Color = Color.White.WithAlpha(0.5f) },
        ];
        foreach (var material in materials)
        {
            yield return Picture(() => new SceneObject().With(new MeshRenderer(ball, material)));
            yield return Picture(() => new Skeleton().Dress("", ball, material));
        }
    }

    private static ModelPicture Picture(Template<SceneObject> model) => new(Vector2.One, model, new Shot(Vector3.Zero, Height: 1));
}

namespace Vantorel.Content;

/// <summary>The scene between battles.</summary>
internal static class MetaScene
{
    public static SceneObject Build() => new SceneObject(nameof(MetaScope)).With(new MetaScope())
        .With(UiCanvas("Backdrop", order: 0, Illustration(Scenery.Backdrop, PictureFit.Cover)).Object);
}

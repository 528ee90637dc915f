namespace Vantorel.Client;

/// <summary>
/// Prepares the photographs of models that a screen shows, each at the size at which the screen shows it, so that the host takes
/// them before the screen opens: behind the loading screen, and again once the window has settled at a new size. A screen that
/// found them still to be taken would fill in one by one over its first frames.
/// </summary>
public sealed class PhotographsAhead : Component
{
    private readonly Dictionary<Type, SceneObject> _shelves = [];

    /// <summary>Lays <paramref name="screen"/> out and prepares what it shows now, in place of what it showed before.</summary>
    public void Keep(BasePopup screen)
    {
        var type = screen.GetType();
        if (_shelves.Remove(type, out var old)) old.DestroyNow();
        screen.Object.Get<UiRect>().LayOutNow();

        var shelf = new SceneObject(type.Name).With(new UiRect());
        foreach (var image in screen.Object.FindAll<Image>())
        {
            if (image is not { Picture: ModelPicture photograph, Enabled: true } || !IsShown(image.Object, screen.Object)) continue;
            var size = image.Rect.Local.Size;
            shelf.With(new SceneObject("Photograph")
                .With(new UiRect { SizeDelta = size }, new PreparedPicture { Picture = photograph, Fit = image.Fit }));
        }

        shelf.SetParent(Object);
        _shelves.Add(type, shelf);
    }

    private static bool IsShown(SceneObject part, SceneObject screen)
    {
        for (var node = part; node != screen; node = node.Parent)
        {
            if (node is not { Active: true }) return false;
        }

        return true;
    }
}

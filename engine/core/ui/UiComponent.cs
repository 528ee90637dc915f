namespace Vantorel.Engine;

/// <summary>A component on an object that has a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => field ??= Object.Get<UiRect>();
}

/// <summary>The rectangle of any object of the interface.</summary>
public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        public UiRect Rect => sceneObject.Get<UiRect>();
    }

    extension(Component component)
    {
        public UiRect Rect => component.Object.Get<UiRect>();
    }
}

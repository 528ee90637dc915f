/*
 * Holds the lists that drawing and ray casts walk, and answers the pointer's raycasts.
 */
namespace Vantorel.Engine;

/// <summary>The running cameras, renderers and colliders of a game.</summary>
internal sealed class Stage : IPointerRaycaster
{
    public Stage() => Pointer.World = this;

    public static Stage Current => GameLoop.Current.Single<Stage>();

    /// <summary>
    /// In order of enabling; Camera.Of searches from the end.
    /// </summary>
    public List<Camera> Cameras { get; } = [];

    public List<Renderer> Renderers { get; } = [];

    public List<BoxCollider> Colliders { get; } = [];

    /// <summary>
    /// Null without a world camera or a hit.
    /// </summary>
    public SceneObject? Raycast(Vector2 screenPoint) =>
        Camera.Main is { } camera && camera.ScreenRay(screenPoint).Cast(out var hit) ? hit.Collider.Object : null;
}

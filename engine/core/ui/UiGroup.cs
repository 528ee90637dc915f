namespace Vantorel.Engine;

/// <summary>Opacity and input rules for an object and everything below it.</summary>
public sealed class UiGroup : UiComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer still stops here, but nothing reacts.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static float AlphaOf(SceneObject? node) => node == null ? 1 : (node.Find<UiGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool Allows(SceneObject? node) =>
        node == null || (node.Find<UiGroup>() is not { Interactable: false } && Allows(node.Parent));
}

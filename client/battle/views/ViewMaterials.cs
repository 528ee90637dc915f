namespace Vantorel.Runtime.Battle.Views;

/// <summary>The two materials of a view's renderer: first the surface, which can dissolve, then the outline.</summary>
internal static class ViewMaterials
{
    public static Material? Dissolve(Renderer renderer, SceneObject view) => At(0, "dissolve", renderer, view);

    public static Material? Outline(Renderer renderer, SceneObject view) => At(1, "outline", renderer, view);

    private static Material? At(int index, string role, Renderer renderer, SceneObject view)
    {
        if (index < renderer.Materials.Length) return renderer.Materials[index];
        Log.Warning($"{view.Name} has no {role} material");
        return null;
    }
}

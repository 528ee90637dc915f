namespace Vantorel.Client;

/// <summary>Puts the views of a scene's HUD on the screen.</summary>
public static class ViewLoading
{
    /// <summary>The view gets its controller from a child scope of its own, which <paramref name="owner"/> disposes.</summary>
    public static async GameTask<TView> LoadInstantiateInject<TView>(this Scope scope, SceneObject parent, CompositeDisposable owner)
        where TView : View, IInstaller
    {
        var view = (await scope.LoadViewTemplate<TView>())();
        var child = scope.CreateChild(view).AddTo(owner);
        view.Object.SetParent(parent);
        child.InjectAll(view.Object);
        return view;
    }

    /// <summary>Cancelled if the scope ends meanwhile.</summary>
    public static async GameTask<Template<T>> LoadViewTemplate<T>(this Scope scope)
    {
        var template = await AssetService.RequireFromResourcesAsync<T>(ResourceType.View);
        scope.Lifetime.ThrowIfCancellationRequested();
        return template;
    }
}

namespace Vantorel.Tests.Support;

/// <summary>Looks into the running game and plays it, whichever host runs its frames.</summary>
public abstract class GameDriver(Action step) : UiDriver(step)
{
    public BackendCore Backend => Resolve<BackendCore>();

    public Profile Profile => Backend.Profile;

    public string SceneName => GameLoop.Current.Scenes.ActiveName;

    /// <summary>Logged in, with the meta scene uncovered.</summary>
    public bool IsInMeta => SceneName == Constants.Scenes.MetaName && Backend.Meta != null && !Shows<LoadingScreen>();

    /// <summary>A service of the scene's scope, or of the root scope.</summary>
    public T Resolve<T>() where T : notnull => GameLoop.Current.Scenes.Roots.Select(root => root.Find<Scope>())
        .OfType<Scope>().Last().Container.Resolve<T>();

    /// <summary>The components of that type whose objects are active.</summary>
    public IEnumerable<T> All<T>() where T : Component => GameLoop.Current.Scenes.FindAll<T>().Where(found => found.Object.IsActiveInScene);

    public bool Shows<T>() where T : Component => All<T>().Any();

    /// <summary>Runs until there is an active <typeparamref name="T"/>; of several it gives the last.</summary>
    public T WaitFor<T>() where T : Component
    {
        RunUntil(Shows<T>, $"a {typeof(T).Name}");
        return All<T>().Last();
    }
}

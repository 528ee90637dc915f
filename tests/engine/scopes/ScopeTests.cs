/*
 * Checks that dependency scopes start, share and end in step with the scenes they belong to.
 * RootScope registers the story list once, and the scene's Panel and Flow resolve that same list
 * from it, so all of them write into one record. Loading replaces SceneScope but leaves the root
 * scope running.
 */
using Autofac;

namespace Vantorel.Tests.Engine;

public sealed class ScopeTests : EngineTest
{
    [Fact]
    public void A_scene_scope_borrows_from_the_root_and_ends_with_its_scene()
    {
        var story = new List<string>();
        new SceneObject().With(new RootScope(story)).SetParent(null);
        Step();
        Loop.Scenes.Register("Scene", () =>
        {
            // The factory makes a new panel on each load and gives it to the scope as well, which
            // registers it so that it is injected.
            var panel = new Panel();
            return new SceneObject().With(new SceneScope(panel), panel);
        });

        Loop.Scenes.Load(0);
        Step(2);
        Assert.Equal(["root started", "injected", "scene started"], story);
        var first = Scope.Find<SceneScope>();

        story.Clear();
        Loop.Scenes.Load(0);
        Step(2);
        // The old scope is disposed before the new one injects anything, and the missing root
        // entry shows that the root was not restarted.
        Assert.Equal(["scene disposed", "injected", "scene started"], story);
        Assert.NotSame(first, Scope.Find<SceneScope>());

        story.Clear();
        Loop.Dispose();
        // The borrowing scope has to end before the one it borrows from.
        Assert.Equal(["scene disposed", "root disposed"], story);
    }

    private sealed class RootScope(List<string> story) : Scope
    {
        protected override bool IsRoot => true;

        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterInstance(story);
            builder.RegisterEntryPoint<Flow>().WithParameter("name", "root");
        }
    }

    private sealed class SceneScope(Panel panel) : Scope
    {
        protected override void Configure(ContainerBuilder builder)
        {
            builder.RegisterComponent(panel);
            builder.RegisterEntryPoint<Flow>().WithParameter("name", "scene");
        }
    }

    private sealed class Panel : Component, IInjectable
    {
        public void Inject(IComponentContext services) => services.Resolve<List<string>>().Add("injected");
    }

    private sealed class Flow(List<string> story, string name) : IEntryPoint, IDisposable
    {
        public GameTask Start()
        {
            story.Add($"{name} started");
            return GameTask.Completed;
        }

        public void Dispose() => story.Add($"{name} disposed");
    }
}

/*
 * Checks the life of scene objects: when components are called, how errors are contained, how
 * scenes replace each other and how poses are inherited. Recorder writes each callback into the
 * shared _calls list, which the tests compare after stepping the loop. An object joins the scene
 * only through SetParent(null) or KeepAcrossScenes; until then its components stay silent.
 */
namespace Vantorel.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void A_component_sleeps_until_its_tree_is_in_the_scene_and_then_lives_in_order()
    {
        var top = new SceneObject().With(new SceneObject().With(new Recorder(_calls)));
        Step();
        Assert.Empty(_calls);

        top.SetParent(null);
        Step();
        top.Active = false;
        Step();
        top.Active = true;
        // Destroy waits for the frame to run, so the component is enabled again and gets one more
        // frame and late call before it is disabled. It is not started a second time.
        top.Destroy();
        Step(2);

        Assert.Equal("created enabled started frame late disabled enabled frame late disabled destroyed", string.Join(' ', _calls));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // Failing comes before Recorder on the same object, so the recorded late call shows that
        // its exception stopped neither its neighbour nor the frame.
        new SceneObject().With(new Failing(), new Recorder(_calls)).SetParent(null);
        Step();

        ExpectErrors("broken");
        Assert.Contains("late", _calls);
    }

    [Fact]
    public void Loading_a_scene_again_replaces_all_but_the_kept_objects_a_frame_later()
    {
        Loop.Scenes.Register("Only", () => new SceneObject("Built"));
        new SceneObject("Kept").KeepAcrossScenes();
        Loop.Scenes.Load(0).Forget();
        Step();
        // The kept object is root 0, so the built one is at index 1.
        var first = Loop.Scenes.Roots[1];

        Loop.Scenes.Load(0).Forget();
        // Load only requests the change; the old root lives until the next Step replaces it.
        Assert.True(first.Exists());
        Step();

        Assert.False(first.Exists());
        Assert.Equal(["Kept", "Built"], Loop.Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_it_without_moving()
    {
        var child = new SceneObject { LocalPosition = Vector3.UnitZ };
        var parent = new SceneObject { LocalScale = new Vector3(2) }.With(child);
        Assert.Equal(new Vector3(0, 0, 2), child.Position);

        parent.LookAt(Vector3.UnitX);
        // The child is at (0, 0, 1) in a parent scaled by 2, so turning the parent towards X puts
        // it at (2, 0, 0). Leaving must write that position, the turn and the scale of 2 into its
        // local values.
        child.SetParent(null, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Forward), 4);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add("created");
        protected override void OnEnabled() => calls.Add("enabled");
        protected override void OnStarted() => calls.Add("started");
        protected override void OnFrame() => calls.Add("frame");
        protected override void OnLateFrame() => calls.Add("late");
        protected override void OnDisabled() => calls.Add("disabled");
        protected override void OnDestroyed() => calls.Add("destroyed");
    }

    private sealed class Failing : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken");
    }
}

/*
 * Keeps a list of components and runs their callbacks from the loop's phases. Add appends, each
 * frame phase walks the list through Each, and Cleanup drops those that have stopped.
 */
namespace Vantorel.Engine;

/// <summary>Gives the running components their per-frame callbacks, in the order in which they were enabled.</summary>
internal sealed class RunningComponents
{
    private readonly List<Component> _components = [];

    public RunningComponents(GameLoop loop)
    {
        loop.On(FramePhase.FixedStep, () => Each(static component => component.OnFixedStep()));
        loop.On(FramePhase.Update, () => Each(static component => component.OnFrame()));
        loop.On(FramePhase.Animation, () => Each(static component => component.OnAnimate()));
        loop.On(FramePhase.LateUpdate, () => Each(static component => component.OnLateFrame()));
        // Clearing IsListed along with the removal lets Add list the component again; one
        // restarted before Cleanup keeps its old place.
        loop.On(FramePhase.Cleanup, () => _components.RemoveAll(static component => !(component.IsListed = component.IsRunning)));
    }

    public void Add(Component component)
    {
        if (component.IsListed) return;
        component.IsListed = true;
        _components.Add(component);
    }

    private void Each(Action<Component> callback)
    {
        // Components enabled meanwhile wait for the next pass.
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            var component = _components[i];
            if (component.IsRunning) component.EnsureStarted();
            // Starting can stop the component, so IsRunning is read again.
            if (component.IsRunning) Log.Guard(component, callback);
        }
    }
}

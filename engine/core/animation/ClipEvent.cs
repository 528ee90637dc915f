namespace Vantorel.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public sealed record ClipEvent(float Time, string Function, string Argument)
{
    internal Action<SceneObject>? Action { get; init; }
}

/// <summary>A component that hears every clip event of the animator on its own object, and picks its own by name.</summary>
public interface IClipEventReceiver
{
    void OnClipEvent(ClipEvent clipEvent);
}

/// <summary>Told when an animator enters and leaves the state that it was added to.</summary>
public interface IStateBehaviour
{
    void OnStateEntered(Animator animator);

    void OnStateExited(Animator animator);
}

namespace Vantorel.Runtime.FX;

/// <summary>The top of a spawned effect. Its type decides how it behaves between its emitter and its target.</summary>
public abstract class BaseFXEffect : Component
{
    /// <summary>A point of the effect that its caller asks for, such as where a hero steps out of a portal.</summary>
    public SceneObject? HelpPos { get; set; }

    public Vector3 GetHelpPosition() => HelpPos?.Position ?? Vector3.Zero;

    /// <summary>Called once, when the effect stands at its emitter.</summary>
    public virtual void PlayEffect(SceneObject emitter, SceneObject target) { }
}

/// <summary>An effect that only plays its own particles and motions.</summary>
public sealed class SimpleEffect : BaseFXEffect;

/// <summary>An effect that only plays its own changes of material.</summary>
public sealed class MaterialEffect : BaseFXEffect;

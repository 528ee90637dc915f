namespace Vantorel.Runtime.FX;

/// <summary>Particles in the shape of the figure that the effect hangs on, frozen in its present pose.</summary>
public sealed class MeshEffect : BaseFXEffect
{
    public required ParticleEmitter ParticleSystemsRenderer { get; init; }

    public override void PlayEffect(SceneObject emitter, SceneObject target) => ParticleSystemsRenderer.Mesh =
        Mesh.Combine([.. Object.Parent?.FindAll<SkinnedRenderer>().Where(skin => skin.IsRunning).Select(skin => skin.Bake()) ?? []]);
}

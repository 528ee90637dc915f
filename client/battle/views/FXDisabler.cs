namespace Vantorel.Runtime.Battle.Views;

/// <summary>Lets an effect die down before its object is removed.</summary>
public sealed class FXDisabler(params IReadOnlyList<ParticleEmitter> stoppedFX) : Component
{
    public void StopEmission()
    {
        foreach (var particles in stoppedFX) particles.Stop();
    }
}

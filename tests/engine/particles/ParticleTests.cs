/*
 * Runs emitters frame by frame, a thirtieth of a second per step, and checks how many particles
 * live and where.
 */
namespace Vantorel.Tests.Engine;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void An_emitter_waits_then_bursts_and_keeps_its_rate_for_its_duration()
    {
        var emitter = Start(new ParticleEmitter(Material.Unlit()) { Delay = 0.5f, Burst = 5, Rate = 20, Duration = 1, Life = 10 });

        Step(14);
        Assert.Equal(0, emitter.Particles.Length);

        Step(60);
        // The burst of 5 plus 20 a second for one second gives 25; a life of 10 keeps them all
        // alive until here.
        Assert.Equal(25, emitter.Particles.Length);
        Assert.False(emitter.IsEmitting);
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_finish_their_lives()
    {
        var emitter = Start(new ParticleEmitter(Material.Unlit()) { Rate = 1000, Life = 1, MaxParticles = 40 });
        Step(3);

        emitter.Stop();
        Step(20);
        // The cap of 40 is reached before the stop. After 23 frames the oldest are under one
        // second old; after 35 all have expired.
        Assert.Equal(40, emitter.Particles.Length);

        Step(12);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void A_moving_emitter_leaves_a_trail_without_gaps()
    {
        var emitter = Start(new ParticleEmitter(Material.Unlit()) { Rate = 300, InWorld = true });
        Step();

        emitter.Object.Position = new Vector3(10, 0, 0);
        Step();

        var places = emitter.Particles.ToArray().Select(particle => particle.Position.X).Order().ToList();
        Assert.Equal((0, 10), (places[0], places[^1]));
        // At 300 a second a frame emits 10 particles, so a move of 10 spreads them about 1 apart.
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 1.2f));
    }

    private static ParticleEmitter Start(ParticleEmitter emitter)
    {
        new SceneObject().With(emitter).SetParent(null);
        return emitter;
    }
}

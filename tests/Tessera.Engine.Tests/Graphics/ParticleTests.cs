/*
 * Checks how many particles an emitter makes, where they go and how long it plays, and that it
 * leaves the shared Rng untouched.
 */
namespace Tessera.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void AnEffectEmitsItsBurstAndItsRateAndPlaysUntilTheLastParticleDies()
    {
        using var world = new TestWorld();
        var effect = new ParticleEffect
        {
            Burst = 5,
            Rate = 20,
            Duration = 1,
            Lifetime = (2, 2),
            Spread = 30,
        };
        var emitter = world.Add().Add(new ParticleEmitter { Effect = effect });

        world.Run(1.5f);

        // A burst of 5 plus 20 in the one second of emission makes 25; with a lifetime of 2 s none
        // has died by 1.5 s.
        Assert.InRange(emitter.Particles.Length, 24, 25);
        Assert.All(
            emitter.Particles.ToArray(),
            particle => Assert.InRange(particle.Position.AngleTo(Vector3.Up), 0, 30.1f)
        );
        // The last particle is born near 1 s and dies near 3 s, about 1.5 s from here.
        Assert.InRange(world.RunUntil(() => !emitter.IsPlaying), 1.4f, 1.6f);
    }

    [Fact]
    public void ParticlesLeaveTheGamesRandomnessAlone()
    {
        // Relies on a new TestWorld starting Rng from the same state, so a draw made by the burst
        // would shift the value returned.
        static float NextValueAfter(int burst)
        {
            using var world = new TestWorld();
            world.Add().Add(new ParticleEmitter { Effect = new() { Burst = burst } });
            world.RunFrames();
            return Rng.Value;
        }

        Assert.Equal(NextValueAfter(0), NextValueAfter(50));
    }
}

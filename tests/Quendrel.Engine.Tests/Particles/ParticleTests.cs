/*
 * Checks how many particles a system sends, when it ends, which space its particles live in and
 * whom they hit. Each test gives a system one layer through Play, runs the clock, and reads the
 * system's state or the hits that a Victim recorded. The numbers in the layers are picked so that
 * the expected result can be worked out by hand.
 */
using Quendrel.Engine.Particles;
using Quendrel.Engine.Physics;

namespace Quendrel.Engine.Tests.Particles;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_system_sends_the_same_number_at_any_frame_rate_and_then_ends(int framesPerSecond)
    {
        var system = Play(
            _test.Create(), new ParticleLayer(ParticleLook.Glow) { Burst = 5, Rate = 20, Delay = 0.1f, Duration = 0.5f, Life = 1 });

        // The burst gives 5 and half a second at 20 per second gives 10. The first are born at 0.1
        // s and live until 1.1 s, so at 0.9 s none has died yet. The last are gone by 1.6 s,
        // before the second check at 1.9 s.
        _test.Run(0.9f, 1f / framesPerSecond);
        Assert.Equal(15, system.ParticleCount);
        _test.Run(1);
        Assert.False(system.IsPlaying);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 5)]
    public void Only_particles_in_local_space_go_with_their_object(bool isInWorldSpace, float expectedX)
    {
        var system = Play(_test.Create(), new ParticleLayer(ParticleLook.Glow) { Burst = 1 });
        system.IsInWorldSpace = isInWorldSpace;
        // The particle has to be born at the origin before the object moves.
        _test.Step();

        system.Transform.Position = new Vector3(5, 0, 0);
        _test.Step();

        Assert.Equal(expectedX, system.Bounds.Center.X, 3);
    }

    [Fact]
    public void Particles_that_strike_together_are_one_hit_and_spare_their_own_bearer()
    {
        var (bearer, victim) = (Target(Vector3.Zero), Target(new Vector3(0, 0, 3)));
        var system = Play(
            bearer.SceneObject.CreateChild("Slash"), new ParticleLayer(ParticleLook.Streak) { Burst = 8, Speed = 40, HitRadius = 0.1f });

        // At speed 40 the victim, 3 away, is reached in under 0.1 s.
        _test.Run(0.3f);

        Assert.Empty(bearer.Hits);
        Assert.Equal([system.SceneObject], victim.Hits);
    }

    private static ParticleSystem Play(SceneObject host, ParticleLayer layer) =>
        host.Add<ParticleSystem>(system => system.Layers = [layer]);

    private Victim Target(Vector3 position) =>
        _test.Create(position: position).Add<SphereCollider>(collider => collider.Radius = 0.3f).SceneObject.Add<Victim>();

    private sealed class Victim : Component, IParticleHitListener
    {
        public List<SceneObject> Hits { get; } = [];

        public void OnParticleHit(SceneObject system) => Hits.Add(system);
    }
}

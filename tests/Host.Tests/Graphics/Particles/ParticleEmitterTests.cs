/*
 * Tests ParticleEmitter by counting its live particles and looking at the child objects that show
 * them. The local Draw helper runs a frame and then draws, because an emitter gives birth only
 * when something draws. Births, deaths and movement are then compared with what rate, lifetime and
 * gravity work out to.
 */
using SunnyPlatter.Host.Graphics.Particles;

namespace SunnyPlatter.Host.Tests.Graphics.Particles;

public sealed class ParticleEmitterTests
{
    private static readonly Mesh Dot = new([new Vertex(Vector3.Zero, Vector3.UnitY, 0)], []);

    [Fact]
    public void A_burst_is_born_only_when_something_draws_and_dies_at_the_end_of_its_life()
    {
        using var test = new TestEngine();
        var emitter = Emitter(test, new EmitterSettings { Mesh = Dot, Bursts = [new Burst(0, 5)], Lifetime = 0.5f });

        // Frames pass here without a draw, so even a burst due at time zero must not be born.
        test.Frames(10);
        Assert.Equal(0, emitter.LiveCount);

        Draw(test, frames: 1);
        Assert.Equal(5, emitter.LiveCount);
        Assert.Equal(5, ShownParticles(emitter));

        Draw(test, frames: 40);
        Assert.Equal((0, 0), (emitter.LiveCount, ShownParticles(emitter)));
    }

    [Fact]
    public void A_looping_emitter_reuses_its_particle_objects()
    {
        using var test = new TestEngine();
        var emitter = Emitter(test, new EmitterSettings { Mesh = Dot, Rate = 20, Loops = true, Lifetime = 0.3f, MaxParticles = 10 });

        Draw(test, frames: 300);

        // Twenty births a second that each live 0.3 seconds keep about six alive at a time.
        Assert.InRange(emitter.LiveCount, 4, 8);
        // Children also include the inactive objects of dead particles, so a count within
        // MaxParticles after so many births shows that objects are used again.
        Assert.InRange(emitter.Owner.Children.Count, 4, 10);
    }

    [Fact]
    public void A_round_lets_out_its_rate_over_its_duration_then_stops()
    {
        using var test = new TestEngine();
        var emitter = Emitter(test, new EmitterSettings { Mesh = Dot, Rate = 30, Duration = 0.5f, Lifetime = 5, MaxParticles = 100 });

        Draw(test, frames: 60);

        // Thirty a second for half a second makes 15, and a lifetime of five seconds keeps them
        // all alive to be counted.
        Assert.InRange(emitter.LiveCount, 14, 16);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Particles_fall_and_grow_as_their_settings_say()
    {
        using var test = new TestEngine();
        var emitter = Emitter(test, new EmitterSettings
        {
            Mesh = Dot,
            Bursts = [new Burst(0, 1)],
            Speed = 0,
            Gravity = new Vector3(0, -10, 0),
            Lifetime = 2,
            SizeOverLife = new Curve((0, 1), (1, 3)),
        });

        Draw(test, frames: 60);

        var particle = emitter.Owner.Children.Single(child => child.Active);
        // The expected values belong to an age of one second: a fall of half of 10 times 1 squared
        // is 5, and halfway through a life of two seconds the size is midway between 1 and 3.
        Assert.InRange(particle.LocalPosition.Y, -6, -4);
        Assert.Equal(2, particle.LocalScale.X, 0.1f);
    }

    private static ParticleEmitter Emitter(TestEngine test, EmitterSettings settings) =>
        test.Add("Effect").Attach(new ParticleEmitter(settings));

    private static int ShownParticles(ParticleEmitter emitter) => emitter.Owner.Children.Count(child => child.Active);

    private static void Draw(TestEngine test, int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            test.Frames(1);
            // The callback draws nothing; the call to Draw alone is enough to wake the emitter.
            test.Engine.Draw(_ => { });
        }
    }
}

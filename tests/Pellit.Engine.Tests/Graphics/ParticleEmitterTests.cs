/*
 * Runs emitters through a world stepped at 60 frames a second and compares what is alive, where it
 * is and how fast it moves with figures worked out by hand. Variety and spread are zero where a
 * count or a path must come out exactly.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class ParticleEmitterTests
{
    static readonly ParticleStyle Steady = new() { Duration = 1, Rate = 10, Burst = 3, Variety = 0, Spread = 0 };

    readonly World world = new();

    /// <summary>
    /// The 153 steps last 2.55 s. Looping, that begins three rounds, with 9 from bursts and 25 from
    /// the rate; a delay of 1 s leaves 1.55 s, so 6 and 15. A delay before each round would give
    /// fewer.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true, 100f, 13)]
    [InlineData(true, 0f, true, 100f, 9 + 25)]
    [InlineData(true, 1f, true, 100f, 6 + 15)]
    [InlineData(true, 0f, false, 100f, 0)]
    [InlineData(true, 0f, true, 0f, 0)]
    public void Rounds_follow_the_switches_and_wait_only_once(bool loops, float delay, bool isEmitting, float lifetime, int born)
    {
        var emitter = Add(new() { Style = Steady, Loops = loops, StartDelay = delay, IsEmitting = isEmitting, StartLifetime = lifetime });

        world.Step(153);

        Assert.Equal(born, emitter.Particles.Length);
    }

    [Fact]
    public void A_new_start_speed_spares_live_particles_which_can_be_written()
    {
        var emitter = Add(new() { Style = Steady, StartSpeed = 2, StartLifetime = 100 });
        world.Step();
        emitter.StartSpeed = 50;
        emitter.Particles[0].Position = new Vector3(7, 0, 0);

        world.Step(30);

        // Thirty steps at the old speed of 2 carry the particle 1 m from where it was put.
        Assert.Equal(0, emitter.Particles[0].Position.DistanceTo(new Vector3(7, 0, 1)), 3);
        Assert.Equal(50, emitter.Particles[^1].Velocity.Z, 3);
    }

    [Fact]
    public void A_copy_removes_itself_only_when_its_slowest_layer_is_done()
    {
        var burst = new ParticleStyle { Duration = 0.01f, Burst = 1, Variety = 0 };
        var copy = new SceneObject("Blast")
        {
            new ParticleEmitter { Style = burst, StartLifetime = 0.1f, DestroysOnStop = true },
            new SceneObject("Smoke") { new ParticleEmitter { Style = burst, StartLifetime = 1 } },
        }.Copy();

        // After 55 steps, about 0.92 s, the blast is long over but the smoke still lives; 65 steps
        // outlast its 1 s.
        world.Step(55);
        Assert.True(copy.Exists());
        world.Step(10);
        Assert.False(copy.Exists());
    }

    ParticleEmitter Add(ParticleEmitter emitter) => world.Create("Emitter").Add(emitter);
}

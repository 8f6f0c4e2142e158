/*
 * Moves the live particles by one frame, then bears new ones. In that order a newborn is not moved
 * twice, as its head start stands in for its first move. Live particles fill the front of a pooled
 * array, which grows on demand and goes back to the pool on release.
 */
using System.Buffers;

namespace Halvorne.Pellit.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    const int SmallestBuffer = 16;

    // Pooled, because flames and rockets make a new emitter every frame.
    Particle[] particles = [];
    int count, roundsBegun, born;

    // The fraction of a particle that the rate has earned but not yet borne.
    float owed;

    void Simulate(float frameTime)
    {
        MoveParticles(frameTime);
        if (isRunning) RunClock(frameTime);
    }

    void MoveParticles(float frameTime)
    {
        if (count == 0) return;

        // The style's acceleration is in the world's axes, so it is turned into the emitter's
        // where the particles are kept there.
        var push = (Style.FollowsEmitter ? Object.Rotation.Inverted * Style.Acceleration : Style.Acceleration) * frameTime;
        float speedKept = MathF.Exp(-Style.Drag * frameTime);
        int kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += frameTime;
            if (particle.Age >= particle.Lifetime) continue;

            particle.Velocity = particle.Velocity * speedKept + push;
            particle.Position += particle.Velocity * frameTime;
            particle.Angle += particle.Spin * frameTime;
            // Survivors close up in order of birth; the slot written is never ahead of the one
            // being read.
            particles[kept++] = particle;
        }

        count = kept;
    }

    void RunClock(float frameTime)
    {
        clock += frameTime;
        float played = clock - StartDelay;
        if (played <= 0) return;

        if (roundsBegun == 0 || Loops && played > roundsBegun * Style.Duration)
        {
            roundsBegun++;
            for (int i = 0; i < Style.Burst; i++) Bear(headStart: 0);
        }

        // Without looping, emission counts only up to the round's end: with a duration of 1, a
        // frame of 0.1 that ends at 1.04 counts for 0.06.
        float overrun = Loops ? 0 : MathF.Max(0, played - roundsBegun * Style.Duration);
        // At a rate of 20, an owed 2.5 bears two, with head starts of 1.5 / 20 = 0.075 and 0.025
        // seconds, and leaves 0.5 owed.
        owed += Style.Rate * MathF.Max(0, MathF.Min(frameTime, played) - overrun);
        while (owed >= 1) Bear(headStart: --owed / Style.Rate);
        isRunning = overrun == 0;
    }

    // The head start spaces out the particles of one frame, so that a fast jet does not come in clumps.
    void Bear(float headStart)
    {
        // A particle refused here is lost, not put off: the caller has already taken it off what
        // is owed.
        if (!IsEmitting || StartLifetime <= 0 || count >= Style.MostParticles) return;
        if (count == particles.Length) Grow();

        var random = World.Graphics.Random;
        var place = random.InUnitSphere() * Style.Radius + Style.Box * new Vector3(Centred(), Centred(), Centred());
        var velocity = Course(random) * (StartSpeed * Varied());
        if (!Style.FollowsEmitter) (place, velocity) = (Object.Position + Object.Rotation * place, Object.Rotation * velocity);

        particles[count++] = new Particle
        {
            Position = place + velocity * headStart,
            Velocity = velocity,
            Age = headStart,
            Lifetime = StartLifetime * Varied(),
            Scale = Varied(),
            Angle = random.Between(0f, 360f),
            Spin = random.Between(-Style.Spin, Style.Spin),
            Serial = born++,
        };

        float Centred() => random.Fraction() - 0.5f;
        float Varied() => 1 - Style.Variety * random.Fraction();
    }

    Vector3 Course(RandomSource random)
    {
        // Drawing the cosine evenly, not the angle, spreads the courses evenly over the cap of the
        // sphere.
        float ahead = random.Between(Scalar.Cos(Style.Spread), 1f), around = random.Between(0f, 360f);
        float aside = MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return new Vector3(Scalar.Cos(around) * aside, Scalar.Sin(around) * aside, ahead);
    }

    void Grow()
    {
        var larger = ArrayPool<Particle>.Shared.Rent(Math.Max(SmallestBuffer, count * 2));
        Particles.CopyTo(larger);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = larger;
    }

    void ReleaseParticles()
    {
        // The field is emptied as well, so that a buffer given back is neither used nor returned
        // again.
        ArrayPool<Particle>.Shared.Return(particles);
        (particles, count) = ([], 0);
    }
}

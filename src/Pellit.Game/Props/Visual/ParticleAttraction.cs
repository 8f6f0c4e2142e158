/*
 * Moves the particles directly, a share of their remaining way per frame, and fetches the emitter
 * in the first frame that has a target.
 */
namespace Halvorne.Pellit.Props;

/// <summary>Pulls its emitter's particles toward a target. They must live in world space.</summary>
public sealed class ParticleAttraction : Component
{
    const int MostParticles = 1000;
    const float PullPerSecond = 0.5f, Arrived = 0.01f;

    public SceneObject? Target;

    ParticleEmitter? system;

    protected override void OnFrame()
    {
        if (!Target.Exists()) return;

        var particles = (system ??= Object.Require<ParticleEmitter>()).Particles;
        // Particles past the first 1000 are not pulled.
        foreach (ref var particle in particles[..Math.Min(particles.Length, MostParticles)])
        {
            // In a frame of 0.02 seconds a particle 2 units away moves 2 * 0.01 = 0.02; within
            // 0.01 it is left alone.
            if (particle.Position.DistanceTo(Target.Position) > Arrived)
                particle.Position = Vector3.Blend(particle.Position, Target.Position, Time.FrameTime * PullPerSecond);
        }
    }
}

/*
 * Turns the live particles into quads for a view, and into a box around them. Both take positions
 * through the same matrix, since the simulation keeps them in the emitter's space or in the
 * world's, as the style says.
 */
namespace Halvorne.Pellit.Engine.Graphics;

public sealed partial class ParticleEmitter
{
    public override Bounds Bounds
    {
        get
        {
            if (count == 0) return Bounds.Empty;

            var bounds = Bounds.Empty;
            foreach (ref var particle in Particles) bounds = bounds.Including(particle.Position);
            // The box so far holds only centres, so it grows by the larger of the two widths and
            // by a streak's length at the starting speed.
            return bounds.Transformed(ParticlesToWorld).Grown(MathF.Max(Style.Size.Start, Style.Size.End) + StartSpeed * Style.Streak);
        }
    }

    Matrix4x4 ParticlesToWorld => Style.FollowsEmitter
        ? Matrix4x4.CreateFromQuaternion(Object.Rotation) with { Translation = Object.Position }
        : Matrix4x4.Identity;

    public override void AddQuads(QuadBatch batch)
    {
        batch.Use(MaterialAt(0));
        var toWorld = ParticlesToWorld;
        foreach (ref var particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            // Eases out: at half of life, 1 - 0.5 * 0.5 = 0.75 of the change in size is done.
            float size = particle.Scale * Scalar.Blend(Style.Size.Start, Style.Size.End, 1 - (1 - life) * (1 - life));
            var position = Vector3.Transform(particle.Position, toWorld);
            var colour = Style.Colours.At(life);
            var motion = Vector3.TransformNormal(particle.Velocity, toWorld) * Style.Streak;

            if (Style.Streak > 0) batch.AddStreak(position, motion, size, colour);
            else batch.AddBillboard(position, size, particle.Angle, colour, PairOf(particle.Serial));
        }
    }

    // Each particle of an even serial is paired with the next born. One that outlives its partner keeps its part, so as not to flicker.
    PuffPair PairOf(int serial) => serial % 2 == 1 ? PuffPair.Spare : serial + 1 < born ? PuffPair.Kept : PuffPair.None;
}

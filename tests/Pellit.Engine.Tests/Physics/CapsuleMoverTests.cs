/*
 * Drives a CapsuleMover over steps, slopes, seams, corners, walls and moving bodies, and checks
 * where its feet end up. The constructor places one mover for each test, and Walk imitates a
 * game's frame by a stride followed by a downward move. Those moves take effect at once, so most
 * tests never step the world; only the one that shoves a crate does, as the crate needs physics to
 * move. Expected stops include the gap of 0.01 that the mover keeps from solids.
 */
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Engine.Tests.Physics;

public sealed class CapsuleMoverTests : LevelTest
{
    const float Radius = 0.35f, Fall = 9.81f / 60f;

    readonly CapsuleMover mover;

    /// <summary>
    /// The capsule reaches from 0.01 to 1.01 above the object. With the gap of 0.01 kept below it,
    /// the object's position reads exactly 0 on a floor at height 0.
    /// </summary>
    public CapsuleMoverTests() => mover = Place(new CapsuleMover { Radius = Radius, Height = 1f, Centre = Vector3.Up * 0.51f });

    Vector3 Feet => mover.Object.Position;

    [Theory]
    [InlineData(0.15f, 0.01f, true)]
    [InlineData(0.3f, 0.12f, true)]
    [InlineData(0.39f, 0.01f, true)]
    [InlineData(0.39f, 0.12f, true)]
    [InlineData(0.45f, 0.01f, false)]
    [InlineData(0.45f, 0.12f, false)]
    public void It_climbs_steps_up_to_its_limit_at_any_pace(float height, float stride, bool climbs)
    {
        World.Add(Yard.Floor());
        World.Add(Yard.Box((0, height / 2, 3), (4, height, 4)));
        Walk(Vector3.Forward * stride, frames: (int)(3f / stride));

        // The step's face is at z 1, so a mover that can't climb stops at 1 - 0.35 - 0.01 = 0.64.
        // The cases place the limit between 0.39 and 0.45, and the two strides show that pace
        // doesn't shift it.
        AssertNear(climbs ? new Vector3(0, height, 3) : new Vector3(0, 0, 0.64f), Feet, 0.03f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(45f, true)]
    [InlineData(60f, false)]
    public void It_climbs_slopes_evenly_and_stands_still_on_them_unless_they_are_too_steep(float degrees, bool climbs)
    {
        World.Add(Yard.Floor());
        World.Add(Yard.Ramp(Vector3.Forward, new Vector3(0, 10f * Scalar.Tan(degrees), 11f)));
        // Forty strides cover 2 m and so bring the mover on to the ramp, which begins at z 1, or
        // leave it at the foot of one that is too steep.
        Walk(Vector3.Forward * 0.05f, frames: 40);
        for (int frame = 0; frame < 60; frame++)
            AssertNear(climbs ? new Vector3(0, Scalar.Tan(degrees), 1) * 0.05f : Vector3.Zero, Walk(Vector3.Forward * 0.05f));

        // The downward move goes on in each of these frames, so the tight tolerance catches even a
        // slow creep down the slope.
        AssertNear(Vector3.Zero, Walk(Vector3.Zero, frames: 100), 1e-4f);
        Assert.True(mover.IsGrounded);
    }

    [Fact]
    public void It_slides_evenly_over_the_seams_of_floors_and_walls()
    {
        // Floor and wall are rows of blocks 1 m long, with a seam at every metre. The wall's face
        // is at x 0.36, which is the radius plus the gap, so the mover touches it from the start.
        var hall = new SceneObject().With([.. Enumerable.Range(-1, 30).SelectMany(z => (SceneObject[])
            [Yard.Box((0, -0.5f, z), (4, 1, 1)), Yard.Box((0.86f, 1, z), (1, 2, 1))])]);
        // The odd place and the turn of 33 degrees keep the faces off the world's axes, where
        // rounding errors could stay hidden.
        World.Add(hall.At(new Vector3(50, 0, 50), new Vector3(0, 33, 0)));
        mover.Teleport(hall.Position);

        for (int frame = 0; frame < 300; frame++)
            AssertNear(hall.Forward * 0.07f, Walk(hall.DirectionToWorld(new Vector3(0.05f, 0, 0.07f))), 0.003f);
    }

    [Fact]
    public void It_rests_in_a_sharp_corner_and_walks_out_again()
    {
        World.Add(Yard.Course());
        mover.Teleport(new Vector3(-11, 0, 13.7f));
        Walk(new Vector3(-0.1f, 0, 0.02f), frames: 100);

        // Pushing on into the corner must not make the mover jitter between its two sides.
        AssertNear(Vector3.Zero, Walk(new Vector3(-0.1f, 0, 0.02f)));
        AssertNear(Vector3.Right, Walk(Vector3.Right * 0.1f, frames: 10));
    }

    [Fact]
    public void A_written_position_stops_at_a_thin_wall_unless_it_is_far_enough_to_be_a_teleport()
    {
        World.Add(Yard.Floor());
        World.Add(Yard.Box((0, 1, 0.5f), (9, 2, 0.02f)));
        Walk(Vector3.Zero);

        mover.Object.Position += new Vector3(0.3f, 0, 1f);
        Walk(Vector3.Zero);
        // The write is resolved by the next move. The wall's face is at 0.49, so Z stops at 0.49 -
        // 0.35 - 0.01 = 0.13, while the sideways 0.3 is kept.
        AssertNear(new Vector3(0.3f, 0, 0.13f), Feet);

        mover.Object.Position = new Vector3(0, -0.4f, 5f);
        Walk(Vector3.Zero);
        // Nearly 5 m counts as a teleport, so the wall is ignored, and the mover is lifted out of
        // the floor it was written into.
        AssertNear(Vector3.Forward * 5f, Feet);
    }

    [Fact]
    public void Shifting_its_centre_sinks_and_raises_the_object_and_its_own_bones_and_triggers_are_no_bar()
    {
        World.Add(Yard.Box((0, -0.01f, 0), (9, 0.02f, 9)));
        mover.Object.Add(Dummy.Build());
        Place(new BoxCollider { IsTrigger = true }, Vector3.Forward);

        mover.Centre += Vector3.Up * 0.5f;
        // With the centre 0.5 higher the capsule hangs above the floor, and the object sinks by
        // 0.5 until it lands. Ten strides make 1 m, straight through the trigger and the figure's
        // own colliders.
        AssertNear(new Vector3(0, -0.5f, 1f), Walk(Vector3.Forward * 0.1f, frames: 10));
        mover.Centre -= Vector3.Up * 0.5f;
        // Lowering the centre puts the capsule through a floor only 0.02 thick, and it must come
        // out at the top.
        AssertNear(Vector3.Up * 0.5f, Walk(Vector3.Zero));
    }

    [Theory]
    [InlineData(14f, true)]
    [InlineData(500f, false)]
    public void It_shoves_a_light_crate_out_of_its_way(float mass, bool gives)
    {
        World.Add(Yard.Floor());
        World.Add(Yard.Crate(new Vector3(0, 0.5f, 1), mass));
        for (int frame = 0; frame < 120; frame++)
        {
            Walk(Vector3.Forward * 0.05f);
            // The crate moves only while the world steps, so each stride needs a frame of physics
            // after it.
            World.Step();
        }

        // The crate's face is at z 0.5, so a heavy one holds the mover at about 0.14. The strides
        // add up to 6, the furthest it could get behind a light one.
        Assert.InRange(Feet.Z, gives ? 2f : 0.1f, gives ? 6f : 0.2f);
    }

    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(true, 0.08f, false)]
    public void It_stands_on_a_head_only_if_no_script_moves_it(bool isMoved, float offCentre, bool staysOnTop)
    {
        // A figure's hit zones: a body up to the neck and a head on it, each moved by its bones.
        World.Add(Yard.Floor());
        World.Add(Zone(new BoxCollider { Size = new Vector3(0.36f, 1.45f, 0.27f) }, new Vector3(0, 0.725f, 0)));
        World.Add(Zone(new SphereCollider { Radius = 0.135f }, new Vector3(0, 1.6f, 0)));
        mover.Teleport(new Vector3(offCentre, 1.8f, 0));
        Walk(Vector3.Zero, frames: 60);

        // The head's top is at 1.6 + 0.135 = 1.735. With no offset the mover is exactly balanced
        // on it, so nothing in the geometry says which way to slide off, yet it still has to.
        if (staysOnTop) AssertNear(new Vector3(0, 1.735f, 0), Feet, 0.02f);
        else Assert.True(Feet.Y < 0.01f && Feet.Flat.Length() > 0.35f, $"Rode on the head at {Feet}.");

        // Nor can it step up on to a moving body's low parts.
        mover.Teleport(new Vector3(3, 0, -3));
        World.Add(Zone(new BoxCollider { Size = new Vector3(2, 0.3f, 3) }, new Vector3(3, 0.15f, -1)));
        Walk(Vector3.Forward * 0.05f, frames: 40);
        // The block is 0.3 high, which is under the step limit, so only its moving body can bar
        // the way. The walk from z -3 to -1 passes its edge at -2.5.
        Assert.Equal(staysOnTop ? 0.3f : 0f, Feet.Y, 0.02f);

        SceneObject Zone(Collider collider, Vector3 at)
        {
            Component[] parts = isMoved ? [collider, new RigidBody { IsKinematic = true }] : [collider];
            return new SceneObject("Zone").With(parts).At(at);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Ten_minutes_of_random_sprinting_never_end_outside_or_inside_a_solid(int seed, bool writesPosition)
    {
        World.Add(Yard.Course());
        mover.Teleport(new Vector3(6, 0, 2));
        var random = new RandomSource(seed);
        var stride = Vector3.Forward * 0.13f;
        float highest = 0f, travelled = 0f;

        for (int frame = 1; frame <= 36_000; frame++)
        {
            if (frame % 90 == 0) stride = random.InUnitCircle().Unit.AtHeight(0f) * 0.13f;
            // Each jump lasts 14 frames. A frame writes 0.27 upwards and the fall takes back
            // 0.1635, so a jump gains about 1.5. When positions aren't written, there are no
            // jumps.
            bool isJumping = frame % 500 > 485;
            var before = Feet;
            if (writesPosition) mover.Object.Position += stride + Vector3.Up * (isJumping ? 0.27f : 0f);
            Walk(writesPosition ? Vector3.Zero : stride);

            (highest, travelled) = (MathF.Max(highest, Feet.Y), travelled + Feet.Flat.DistanceTo(before.Flat));
            Assert.True(Feet.Y > -0.01f && MathF.Max(MathF.Abs(Feet.X), MathF.Abs(Feet.Z)) < Yard.HalfWidth, $"Left the level at {Feet}.");
            // These are the centres of the capsule's two round ends. A sphere there meets the
            // mover's own collider, so a count of 1 means that it touches nothing else.
            foreach (float height in (float[])[0.36f, 0.66f])
                Assert.True(World.Physics.OverlapSphere(Feet + Vector3.Up * height, Radius).Length == 1, $"In a solid at {Feet}.");
        }

        // A mover that got stuck would pass all the checks above, so it must also have reached the
        // deck and covered 60% of the distance asked for.
        Assert.True(highest > Yard.DeckHeight - 0.01f && travelled > 0.6f * 36_000 * 0.13f, $"Rose {highest} and went {travelled}.");
    }

    /// <summary>
    /// Returns the net change in position over all frames. The fall comes second, so a stride that
    /// leaves the ground, say over an edge, is followed by a landing in the same frame.
    /// </summary>
    Vector3 Walk(Vector3 stride, int frames = 1)
    {
        var start = Feet;
        for (int frame = 0; frame < frames; frame++)
        {
            mover.Move(stride);
            mover.Move(Vector3.Down * Fall);
        }
        return Feet - start;
    }
}

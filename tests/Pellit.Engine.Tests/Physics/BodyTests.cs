/*
 * Exercises rigid bodies in a small simulated world: pushes, blasts, bounces, stacks, moving
 * supports and jointed figures. A test places bodies through the helpers of LevelTest or the Yard
 * and Dummy fixtures, lets time pass with Wait or World.Step, then compares positions and speeds
 * with figures worked out beforehand. Simulated time passes only in those calls, so a push made
 * between them acts from a known frame. ContactDiary keeps the contacts that its object is told
 * of.
 */
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Engine.Tests.Physics;

public sealed class BodyTests : LevelTest
{
    [Theory]
    [InlineData(1f, PushMode.Force, false, 20f)]
    [InlineData(4f, PushMode.Force, false, 5f)]
    [InlineData(4f, PushMode.Acceleration, false, 20f)]
    [InlineData(1f, PushMode.Force, true, 0f)]
    public void Pushes_add_up_and_last_one_step(float mass, PushMode mode, bool isKinematic, float speed)
    {
        // The pushes sum to 1000 and act for one physics step of 0.02 s: 1000 * 0.02 = 20 for mass
        // 1, and 5 for mass 4. Acceleration leaves the mass out, so it gives 20 again, and a
        // kinematic body ignores pushes.
        var body = Place(new RigidBody { Mass = mass, IsKinematic = isKinematic, HasGravity = false });
        body.Push(Vector3.Right * 600f, mode);
        body.Push(Vector3.Right * 400f, mode);
        Wait(0.5f);
        // Turning the object halfway must leave its velocity alone, since that is held in world
        // space. After one second in all, the distance covered equals the speed, give or take a
        // few steps.
        body.Object.Turn(0, 90, 0);
        Wait(0.5f);

        AssertNear(Vector3.Right * speed, body.Velocity);
        AssertNear(Vector3.Right * speed, body.Object.Position, 0.5f);
        AssertNear(Vector3.Right, body.Object.Forward);
    }

    [Fact]
    public void A_blast_falls_linearly_to_its_radius()
    {
        World.Physics.Gravity = Vector3.Zero;
        float[] places = [1.5f, 3.5f, 5f];
        var bodies = places.Select(x => World.Add(Yard.Crate(Vector3.Right * x, mass: 1f)).Require<RigidBody>()).ToList();
        bodies.ForEach(body => body.PushByBlast(100f, Vector3.Zero, radius: 4f));
        World.Step(3);

        // Distance counts to the crate's near face, half a metre before its centre. At full
        // strength the blast gives 100 * 0.02 = 2, so the crate at 1.5 gets 2 * (1 - 1/4) = 1.5,
        // the one at 3.5 gets 2 * (1 - 3/4) = 0.5, and the one at 5 is out of reach.
        AssertNear(new Vector3(1.5f, 0.5f, 0f), new Vector3(bodies[0].Velocity.X, bodies[1].Velocity.X, bodies[2].Velocity.X));
    }

    [Fact]
    public void A_stack_of_crates_stands_until_a_blast_scatters_it()
    {
        World.Add(Yard.Floor(60f));
        // ToList matters: a lazy query would add the crates again at each later pass. Home is read
        // before any frame runs, so it is the place where the crate was stacked.
        var crates = Yard.CrateStack(Vector3.Zero)
            .Select(crate => (Body: World.Add(crate).Require<RigidBody>(), Home: crate.Position))
            .ToList();
        Wait(3f);
        Assert.All(crates, crate => AssertNear(crate.Home, crate.Body.Object.Position, 0.06f));
        Assert.All(crates, crate => Assert.True(crate.Body.IsAtRest));

        var centre = new Vector3(0, 0.2f, -1f);
        // Colliders without a body, such as the floor, are in reach too and are passed over.
        foreach (var collider in World.Physics.OverlapSphere(centre, 2f)) collider.Body?.PushByBlast(5000f, centre, 2f);
        Wait(7f);

        Assert.InRange(crates.Count(crate => crate.Home.DistanceTo(crate.Body.Object.Position) > 1f), 6, 10);
        // A crate lying flat has its centre at 0.5, so a lower one would have sunk into the floor.
        Assert.All(crates, crate => Assert.True(crate.Body is { IsAtRest: true, Object.Position.Y: > 0.45f }));
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(300f)]
    public void A_released_body_keeps_its_velocity_and_reports_the_thin_wall_that_stops_it(float speed)
    {
        // The wall is 0.05 thick, while the ball covers 0.4 in one step at 20 and 6 at 300. A test
        // for overlap at the end of each step would miss it at both speeds, so the path between
        // has to be swept.
        var wall = World.Add(Yard.Box((10, 0, 0), (0.05f, 40, 40)));
        var ball = Place(new RigidBody { IsKinematic = true, HasGravity = false });
        ball.Object.Add(new SphereCollider { Radius = 0.05f });
        ContactDiary ballDiary = ball.Object.Add<ContactDiary>(), wallDiary = wall.Add<ContactDiary>();
        Wait(0.1f);

        (ball.Velocity, ball.IsKinematic) = (Vector3.Right * speed, false);
        // The wall's face is at 9.975, so the ball's centre can get no further than about 9.925.
        // The lower bound of 9 leaves room for a small rebound.
        Wait(1f);

        Assert.InRange(ball.Object.Position.X, 9f, 9.95f);
        Assert.Same(wall, Assert.Single(ballDiary.Contacts).Other.Object);
        // The normal points from the other collider towards the listener, here from the wall back
        // to the ball.
        AssertNear(Vector3.Left, ballDiary.Contacts[0].Normal, 0.05f);
        Assert.Same(ball.Object, Assert.Single(wallDiary.Contacts).Other.Object);
    }

    [Fact]
    public void A_small_fast_ball_bounces_and_then_rolls_to_a_halt()
    {
        World.Add(Yard.Floor());
        var ball = Place(new RigidBody { Bounce = 0.5f }, Vector3.Up * 3f);
        ball.Object.Add(new SphereCollider { Radius = 0.06f });
        ball.Velocity = Vector3.Right * 4f;

        // Half the speed gives a quarter of the height.
        Wait(1.15f);
        // At 9.81 the fall of 2.94 takes about 0.77 s and the rise half of that, so this moment is
        // close to the top of the first bounce, near 0.06 + 2.94 / 4 = 0.8.
        Assert.InRange(ball.Object.Position.Y, 0.65f, 0.85f);
        Wait(8f);
        Assert.True(ball.IsAtRest);
    }

    [Fact]
    public void A_sleeping_crate_rides_a_rising_shelf_and_falls_to_the_terrain_when_it_goes()
    {
        World.Add(Yard.Mound(radius: 8f, height: 0f));
        var shelf = World.Add(Yard.Box((0, 2, 0), (3, 0.2f, 3)));
        var crate = World.Add(Yard.Crate(Vector3.Up * 2.7f));
        // The crate settles on the shelf's top at 2.1, with its centre at 2.6. The wait also puts
        // it to sleep, so the shelf has to wake it by moving.
        Wait(3f);
        for (int frame = 0; frame < 100; frame++)
        {
            shelf.Position += Vector3.Up * 0.01f;
            World.Step();
        }
        Wait(3f);
        // A hundred frames of 0.01 lift the shelf by 1, and the crate with it from 2.6 to 3.6.
        AssertNear(Vector3.Up * 3.6f, crate.Position, 0.05f);

        shelf.Destroy();
        Wait(3f);
        AssertNear(Vector3.Up * 0.5f, crate.Position, 0.1f);
    }

    [Fact]
    public void Ten_ragdolls_fall_in_one_piece_and_rest_within_five_seconds()
    {
        World.Add(Yard.Course());
        var figures = Enumerable.Range(0, 10)
            .Select(i => Dummy.Build().Copy(new Vector3(6, 0, i * 2 - 9), Quaternion.FromAngles(8, i * 50, 0)))
            .ToList();
        foreach (var figure in figures)
        {
            World.Physics.CastRay(figure.Position with { Y = 10f }, Vector3.Down, out var ground);
            // Each figure starts a little below the walkable surface and is given a capsule, so
            // the release has to cope with bones that may touch the ground or the capsule from the
            // first step.
            figure.Position = World.Navigation.NearestPoint(ground.Point)!.Value + Vector3.Down * 0.1f;
            figure.Add(new CapsuleMover { Centre = Vector3.Up });
        }
        // Local positions are noted before the release. A joint allows turning only, so a later
        // change in them measures how far it has been pulled apart.
        var bones = figures.SelectMany(figure => figure.GetAllInChildren<BodyJoint>())
            .Select(joint => (joint.Object, joint.Object.LocalPosition))
            .ToList();
        figures.ForEach(Dummy.Release);

        for (int frame = 0; frame < 300; frame++)
        {
            World.Step();
            Assert.All(bones, bone => AssertNear(bone.LocalPosition, bone.Object.LocalPosition, 0.08f));
            // Bones pushed out of the ground too hard would shoot upwards, which the limit of 4
            // catches in the very frame.
            Assert.All(bones, bone => Assert.InRange(bone.Object.Require<RigidBody>().Velocity.Y, -12f, 4f));
        }
        Assert.All(bones, bone => Assert.True(bone.Object.Require<RigidBody>().IsAtRest));
        // The first child is the hips. Their height shows that the figure has collapsed and not
        // come to rest standing.
        Assert.All(figures, figure => Assert.True(figure.Children[0].Position.Y < figure.Position.Y + 0.7f));
    }

    [Fact]
    public void A_knee_bends_only_its_own_way_counted_from_the_pose_at_creation()
    {
        var figure = World.Add(Dummy.Build());
        var shin = figure.GetAllInChildren<PinJoint>().First(joint => joint.MaxAngle > 0f).Object;
        // The shin is bent by 60 degrees after the joint was made. If the joint took this pose as
        // its zero, both stops would lie 60 degrees away from the expected 120 and 0.
        shin.LocalRotation = Quaternion.About(Vector3.Right, 60f);
        var body = shin.Require<RigidBody>();
        (body.IsKinematic, body.HasGravity) = (false, false);

        foreach (var (push, limit) in ((float, float)[])[(40f, 120f), (-40f, 0f)])
        {
            for (int frame = 0; frame < 120; frame++)
            {
                // A push lasts one step and so is renewed each frame. The part about Z tries to
                // force the knee sideways, and the angle checked below would show any give.
                body.Twist(new Vector3(push, 0, 10f), PushMode.Acceleration);
                World.Step();
            }
            Assert.InRange(shin.LocalRotation.AngleTo(Quaternion.About(Vector3.Right, limit)), 0f, 8f);
        }
    }

    sealed class ContactDiary : Component, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContact(Contact contact) => Contacts.Add(contact);
    }
}

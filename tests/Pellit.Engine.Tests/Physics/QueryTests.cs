/*
 * Checks ray, sphere, line and overlap queries, and how colliders get their size. Colliders are
 * placed by the helpers of LevelTest and mostly queried without a frame in between, so the answers
 * must follow an object's present pose. Two tests do step the world: one waits to see that bad
 * numbers haven't upset physics, and the other counts the frames in which PointerCounter is told
 * that the pointer is over it.
 */
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Engine.Tests.Physics;

public sealed class QueryTests : LevelTest
{
    PhysicsScene Physics => World.Physics;

    [Theory]
    [InlineData("box", 1f)]
    [InlineData("sphere", 2f)]
    [InlineData("capsule", 3f)]
    [InlineData("lying capsule", 0.5f)]
    [InlineData("mover", 2f)]
    [InlineData("mesh", 3f)]
    public void Every_cast_meets_the_top_of_a_scaled_collider(string kind, float top)
    {
        var collider = Place(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider { Radius = 1f, IsTrigger = true },
            "capsule" => new CapsuleCollider { Height = 3f },
            "lying capsule" => new CapsuleCollider { Radius = 0.25f, Axis = Vector3.Right },
            "mover" => new CapsuleMover(),
            _ => (Collider)new MeshCollider { Mesh = Yard.Mound(5f, 1.5f).Require<MeshCollider>().Mesh },
        });
        // The expected tops are at twice the plain size: a box reaches 0.5 * 2 = 1, a capsule of
        // height 3 reaches 1.5 * 2 = 3, and the lying one 0.25 * 2 = 0.5.
        collider.Object.LocalScale = new Vector3(2f);
        Vector3 above = Vector3.Up * 10f, down = Vector3.Down * 7f;

        Assert.True(Physics.CastRay(above, down, out var ray));
        Assert.True(Physics.CastSphere(above, 0.5f, down, out var sphere));

        // The direction has length 7, yet distances come back in world units and reach beyond 7,
        // so its length is neither a scale nor a range.
        Assert.Equal(10f - top, ray.Distance, 0.01f);
        // The distance is how far the sphere's centre travels, which is its radius of 0.5 less
        // than the ray's.
        Assert.Equal(9.5f - top, sphere.Distance, 0.01f);
        Assert.All([ray, sphere], hit => AssertNear(Vector3.Up, hit.Normal, 0.25f));
        AssertNear(Vector3.Up * top, sphere.Point, 0.01f);
        Assert.Same(collider, Assert.Single(Physics.CastRayAll(above, down)).Collider);
        Assert.Equal(top, collider.Bounds.Max.Y, 1e-3f);
        Assert.False(Physics.CastLine(above, Vector3.Up * (top + 0.01f), out _));
    }

    [Fact]
    public void Casts_skip_what_they_start_in_and_what_their_mask_leaves_out()
    {
        Place(new SphereCollider { Radius = 2f });
        var far = Place(new BoxCollider(), Vector3.Right * 9f);
        var near = Place(new BoxCollider(), Vector3.Right * 5f);
        near.Object.Layer = 3;

        // The ray starts inside the sphere, which is left out. The far box was placed first, so
        // this order comes from distance.
        Assert.Equal([near, far], Physics.CastRayAll(Vector3.Zero, Vector3.Right).Select(hit => hit.Collider));
        // The cast starts partly outside the big sphere, from -2.5 to -1.9, and even this touch at
        // the start is enough to skip it.
        Assert.True(Physics.CastSphere(Vector3.Left * 2.2f, 0.3f, Vector3.Right, out var hit) && hit.Collider == near);
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.Right, out hit, mask: LayerMask.AllBut(3)) && hit.Collider == far);
        Assert.False(Physics.CastRay(Vector3.Zero, Vector3.Zero, out _));
        // The start lies on the near box's face, but a length of zero still gives no hit.
        Assert.False(Physics.CastRay(Vector3.Right * 4.5f, Vector3.Right, out _, length: 0f));
    }

    [Fact]
    public void Queries_see_a_bone_as_soon_as_its_figure_moves_and_name_its_body()
    {
        var figure = World.Add(Dummy.Build());
        var hips = figure.Children[0];
        hips.Add(new SceneObject("Pouch") { new SphereCollider { Radius = 0.1f } }.At(Vector3.Back));

        // No frame runs between the moves. The small shift and the big one must both show at once,
        // even if a lookup structure puts up with small movements.
        foreach (float x in (float[])[0f, 0.05f, 30f])
        {
            figure.Position = Vector3.Right * x;
            Assert.True(Physics.CastRay(new Vector3(x, 0.9f, -5f), Vector3.Forward, out var hit));
            // The collider's object is the pouch, while the hit's own object is the hips, whose
            // body the pouch belongs to.
            Assert.Equal(("Pouch", hips), (hit.Collider.Object.Name, hit.Object));
            Assert.Equal(3.9f, hit.Distance, 1e-3f);
        }

        figure.Active = false;
        Assert.Empty(Physics.OverlapSphere(figure.Position, 5f));
    }

    [Fact]
    public void Overlaps_treat_shapes_as_solid_and_list_the_nearest_first()
    {
        var beside = Place(new CapsuleMover(), Vector3.Right * 1.4f);
        var around = Place(new BoxCollider { Size = new Vector3(10f), IsTrigger = true });
        // The turned box shows a face to the origin, 1.7 - 0.5 = 1.2 away. Its upright bounds come
        // as near as 0.7, so a test on bounds would wrongly count it in the first two queries.
        var diamond = World.Add(Yard.Box((-1.2f, 0, -1.2f), (1, 1, 1), yaw: 45)).Require<Collider>();

        Assert.Equal([around, beside], Physics.OverlapSphere(Vector3.Zero, 1f));
        Assert.Equal([around], Physics.OverlapBox(Vector3.Zero, new Vector3(0.8f), Quaternion.Identity));
        // The vector gives half the box's size. Its corner is 1.41 from the origin here and so
        // reaches the turned box, while 0.8 gave only 1.13.
        Assert.Equal([around, beside, diamond], Physics.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity));
        // Three colliders are in range, but the count stops at the length of the array passed in.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 9f, new Collider?[2]));
    }

    [Fact]
    public void An_added_box_fits_the_mesh_and_a_copy_keeps_a_given_size()
    {
        var drawn = World.Add(new SceneObject { new MeshRenderer(Yard.Mound(2f, 1f).Require<MeshCollider>().Mesh!) });
        var box = drawn.Add<BoxCollider>();
        AssertNear(new Vector3(4, 1, 4), box.Size);
        AssertNear(Vector3.Up * 0.5f, box.Centre);

        box.Size *= 5f;
        // The copy's box is added to an object with the same mesh, and must keep its size and not
        // be fitted afresh.
        AssertNear(new Vector3(20, 5, 20), drawn.Copy().Require<BoxCollider>().Size);
    }

    [Fact]
    public void Bad_numbers_are_refused_with_a_warning_and_spoil_nothing()
    {
        World.Add(Yard.Floor());
        Vector3[] line = [Vector3.Zero, Vector3.Up, Vector3.Up * 2f];
        Place(new BoxCollider { Size = Vector3.Zero }, Vector3.Up).Object.Add<RigidBody>();
        Place(new SphereCollider { Radius = float.NaN }, Vector3.Up);
        Place(new MeshCollider { Mesh = new Mesh(line, line, [0, 1, 2]) });
        Place(new CapsuleMover(), new Vector3(5, 1, 5)).Move(Vector3.NaN);
        var crate = World.Add(Yard.Crate(new Vector3(3, 1, 0)));
        crate.Require<RigidBody>().Push(Vector3.PositiveInfinity);
        Wait(2f);

        // One warning each for the box without size, the NaN radius, the mesh whose points lie on
        // one line, the NaN move and the endless push.
        Assert.Equal(5, Lines.Count(line => line.Level == LogLevel.Warning));
        Assert.False(Physics.CastRay(Vector3.NaN, Vector3.Down, out _) || Physics.CastRay(Vector3.Up, Vector3.NaN, out _));
        // The ray passes through the places of the three bad colliders and still meets the floor
        // behind them.
        Assert.True(Physics.CastRay(Vector3.Up * 5f, Vector3.Down, out var hit) && hit.Point.Y == 0f);
        AssertNear(new Vector3(3, 0.5f, 0), crate.Position, 0.03f);
    }

    [Fact]
    public void The_pointer_is_over_the_nearest_solid_that_is_not_the_players()
    {
        World.Add(new SceneObject { new Camera() }).Tag = Camera.MainTag;
        World.Input.Cursor.Mode = CursorMode.Locked;
        Place(new CapsuleMover(), Vector3.Forward * 2f);
        var near = Place(new BoxCollider(), Vector3.Forward * 5f).Object.Add<PointerCounter>();
        var far = Place(new BoxCollider(), Vector3.Forward * 8f).Object.Add<PointerCounter>();
        World.Step(3);

        // All three stand in line before the camera. The capsule at 2 is passed over, and the box
        // at 5 is told once a frame and hides the one at 8.
        Assert.Equal((3, 0), (near.Frames, far.Frames));
    }

    sealed class PointerCounter : Component, IPointerOverListener
    {
        public int Frames;

        public void OnPointerOver() => Frames++;
    }
}

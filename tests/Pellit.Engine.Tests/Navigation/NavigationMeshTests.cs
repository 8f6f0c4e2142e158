/*
 * Builds navigation meshes from the fixture levels and checks which places they cover, how paths
 * run, and that a real mover can walk them. Queries on the plain yard use the shared Course mesh,
 * while the last two tests go through World.Navigation. NearestPoint gives null where no mesh lies
 * within reach, and FindPath or PathFinder.Find gives corners from start to end.
 */
using Halvorne.Pellit.Engine.Tests.Physics;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Engine.Tests.Navigation;

public sealed class NavigationMeshTests : LevelTest
{
    /// <summary>
    /// Built once for the whole class, so tests may query it but must not change it.
    /// </summary>
    static readonly NavigationMesh Course = NavigationMesh.Build([Yard.Course()]);

    /// <summary>
    /// The first two rows share x and z, where floors lie at 0 and 3: a height of 1.2 is nearer the
    /// lower and 1.8 nearer the upper.
    /// </summary>
    [Theory]
    [InlineData(10f, 1.2f, 14f, 0f)]
    [InlineData(10f, 1.8f, 14f, 3f)]
    [InlineData(0f, 1.5f, 16f, 1.5f)]
    [InlineData(6f, 1.6f, 7f, 1.6f)]
    [InlineData(-12f, 1.6f, -8f, 1.5f)]
    public void The_nearest_point_tells_floors_apart_and_follows_ramps_stairs_and_terrain(float x, float y, float z, float height) =>
        AssertNear(new Vector3(x, height, z), Course.NearestPoint(new Vector3(x, y, z), 1000f)!.Value, 0.12f);

    /// <summary>
    /// The reach of 0.55 keeps the search from finding mesh beside the solid, roof or slope.
    /// </summary>
    [Theory]
    [InlineData(9f, 0f, -7f)]
    [InlineData(15f, 0f, 5f)]
    [InlineData(-15f, 1.7f, 6f)]
    [InlineData(1f, 0f, 9f)]
    [InlineData(500f, 0f, 0f)]
    public void There_is_no_mesh_inside_solids_under_low_roofs_on_steep_slopes_or_outside(float x, float y, float z) =>
        Assert.Null(Course.NearestPoint(new Vector3(x, y, z), 0.55f));

    [Fact]
    public void A_path_is_straight_in_the_open_and_bends_only_at_the_gate()
    {
        var finder = new PathFinder(Course);
        // Two corners are just the start and the end, so nothing bends the path.
        Assert.Equal(2, finder.Find(new Vector3(-17, 0, -18), new Vector3(18, 0, -13))!.Corners.Count);

        var path = finder.Find(new Vector3(-5, 0, -2), new Vector3(-5, 0, 2))!;
        Assert.False(path.IsPartial);
        // The straight line would be only 4 long, so a length near 10 shows the detour through the
        // gate, with one or two bends on the way.
        Assert.InRange(path.Length, 9.8f, 10.4f);
        Assert.InRange(path.Corners.Count, 3, 4);
    }

    [Fact]
    public void A_goal_out_of_reach_gives_a_partial_path_to_its_foot()
    {
        Vector3 start = new(0, 0, 5), roof = new(9, 2.5f, -7);
        var path = new PathFinder(Course).Find(start, roof)!;

        Assert.True(path.IsPartial);
        // The roof is dropped to floor level to measure how close beside its foot the path ends.
        Assert.InRange(path.End.DistanceTo(roof with { Y = 0f }), 1.4f, 1.9f);
        Assert.False(Course.CanReach(start, roof));
        Assert.True(Course.CanReach(start, Yard.Deck));
    }

    [Fact]
    public void A_mover_can_follow_any_path_through_a_crowded_level()
    {
        World.Add(Yard.Sprawl());
        var mover = Place(new CapsuleMover { Radius = 0.35f, Height = 1f, Centre = Vector3.Up * 0.51f });
        for (int trip = 0; trip < 100; trip++)
        {
            var path = World.Navigation.FindPath(Anywhere(), Anywhere())!;
            mover.Teleport(path.Corners[0]);
            foreach (var corner in path.Corners)
            {
                // The frame limit turns a stuck mover into a failed assertion instead of an
                // endless loop. Steps are at most 0.1 along the ground, with a constant push down
                // to hold the mover on slopes and stairs.
                for (int frame = 0; frame < 2_000 && (corner - mover.Object.Position).Flat.Length() > 0.2f; frame++)
                    mover.Move((corner - mover.Object.Position).Flat.LimitedTo(0.1f) + Vector3.Down * 0.16f);
                // The loop looks at flat distance only; this also catches a mover that ended up on
                // the wrong floor.
                AssertNear(corner, mover.Object.Position, 0.5f);
            }
        }

        Vector3 Anywhere() => (World.Random.InUnitCircle() * 58f).AtHeight(World.Random.Between(0f, 3f));
    }

    [Fact]
    public void Loose_things_are_left_out_and_a_cache_shares_one_mesh_between_worlds()
    {
        // The trigger covers the origin and the crate stands above it, so finding the nearest
        // point exactly at zero shows that neither cut a hole in the mesh.
        var grass = new SceneObject { new BoxCollider { IsTrigger = true, Size = new Vector3(3f) } };
        var ground = new NavigationGround { Cache = new NavigationCache() };
        var level = new SceneObject { ground, Yard.Floor(5f), Yard.Crate(Vector3.Up), grass };
        using var other = new World();
        // The copy still refers to the same cache as the original, which is how both worlds come
        // to one mesh object.
        other.Add(level.InertCopy());
        World.Add(level);

        Assert.Same(World.Navigation.Mesh, other.Navigation.Mesh);
        Assert.Equal(Vector3.Zero, World.Navigation.NearestPoint(Vector3.Zero));
        Assert.Null(NavigationMesh.Build([]).NearestPoint(Vector3.Zero));
    }
}

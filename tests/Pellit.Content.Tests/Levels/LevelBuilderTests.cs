/*
 * Checks levels put together by LevelBuilder through what a walker or a ray meets in them. Most
 * tests fill the FlatLevel fixture, have Build turn it into a layout, start a Playthrough on the
 * layout's objects and then probe its physics world. The terrain test brings its own ground
 * instead, and the deck test reads the roofs from the layout without starting a playthrough.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest;
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Tests.Levels;

public class LevelBuilderTests
{
    static readonly Dictionary<string, Prop> WaysUp = new()
    {
        ["stairs"] = Structures.Stairs(height: 2),
        ["steps"] = Structures.Steps(Palette.Concrete, height: 2),
        ["ramp"] = Structures.Ramp(Palette.Concrete, height: 2, Structures.RunOf(2)),
    };

    /// <summary>
    /// The ground reaches 30 from the middle while the level, 40 wide, ends at 20. Whatever stops a
    /// walker at the edge is therefore the level's own boundary and not the end of the floor.
    /// </summary>
    internal static LevelBuilder FlatLevel()
    {
        var level = new LevelBuilder("Fixture", width: 40, depth: 40) { Atmosphere = Atmosphere.Noon };
        level.Ground(Palette.Concrete, (-30, -30), (30, 30));
        return level;
    }

    [Theory]
    [InlineData("stairs")]
    [InlineData("steps")]
    [InlineData("ramp")]
    public void A_way_up_leads_onto_a_platform_and_the_edge_of_the_level_ends_the_walk(string way)
    {
        var level = FlatLevel();
        level.Add(WaysUp[way], (0, 0), facing: 90);
        // The platform is 24 wide and placed by its middle, so its near edge lies at RunOf(2),
        // where the way up from the origin ends. Its far edge lies beyond the level's edge at 20,
        // so the walker cannot step off it first.
        level.Add(Structures.Platform(Palette.Concrete, width: 24, depth: 6, height: 2), (Structures.RunOf(2) + 12, 0));
        using var play = Playthrough.Of(() => level.Build().Objects());
        var walker = play.World.Create("Walker").Add(new CapsuleMover { Radius = 0.4f, Height = 1.8f, Centre = Vector3.Up * 0.9f });
        walker.Teleport(new(-3, 0.1f, 0));

        // The 400 moves add up to 40 along X, though only 22.6 are needed from -3 to the end. The
        // rest press the walker against the edge, where its middle stays one radius short: 20 -
        // 0.4 = 19.6.
        for (var frame = 0; frame < 400; frame++) walker.Move(new(0.1f, -0.05f, 0));

        Assert.True(walker.Object.Position.DistanceTo(new(19.6f, 2, 0)) < 0.1f, $"The walk ended at {walker.Object.Position}.");
    }

    [Fact]
    public void A_spot_on_uneven_terrain_lies_on_the_facet_that_is_walked_on()
    {
        var terrain = new Terrain(Palette.Stone, width: 40).Rolling(height: 4, length: 9).Crater((5, 5), radius: 8, depth: 3);
        var level = new LevelBuilder("Fixture", 40, 40) { Atmosphere = Atmosphere.Noon, Terrain = terrain };
        level.HealthKits((0.4, 2.2), (2.2, 0.4), (-13.7, 8.1), (19.5, -19.1));
        var layout = level.Build();
        using var play = Playthrough.Of(() => layout.Objects());

        Assert.All(layout.Markers.HealthKits, spot =>
        {
            // The ray starts 10 above the marker, so a hit at a distance of 10 means that the
            // marker's height is that of the collider, to a thousandth.
            Assert.True(play.World.Physics.CastRay(spot + Vector3.Up * 10, Vector3.Down, out var hit));
            Assert.Equal(10, hit.Distance, 0.001f);
        });
    }

    [Fact]
    public void Floors_covers_and_grass_tell_the_scripts_what_they_are()
    {
        var level = FlatLevel();
        level.Patch(new(0xFFFFFF, Finish.Snow), (3, -2), (7, 2));
        level.Add(Goods.Cases(), (10, 0));
        level.Add(Nature.TallGrass(3, 3), (15, 0));
        using var play = Playthrough.Of(() => level.Build().Objects());

        Assert.Same(Surfaces.Of(Substance.Concrete), SurfaceAt(0).Material);
        Assert.Same(Surfaces.Of(Substance.Snow), SurfaceAt(5).Material);
        Assert.True(SurfaceAt(10) is { Cover: true, Grass: false });
        Assert.True(SurfaceAt(15) is { Cover: false, Grass: true, Object.Layer: Layers.Grass });

        // Drops a ray from a height of 5 along the line z = 0, on which the patch, the cases and
        // the grass all lie. The Surface is looked up on the root, as the object that was hit may
        // be a part further down.
        Surface SurfaceAt(float x)
        {
            Assert.True(play.World.Physics.CastRay(new(x, 5, 0), Vector3.Down, out var hit));
            return hit.Object.Root.Require<Surface>();
        }
    }

    [Fact]
    public void Each_building_has_a_roof_of_its_own_that_a_ray_can_find_and_hide()
    {
        var level = FlatLevel();
        level.Row(Building.Warehouse(12, 10, Side.North), (-10, 0), (10, 0), count: 2);
        using var play = Playthrough.Of(() => level.Build().Objects());

        // Each ray starts inside a building, off its middle, and goes up to the roof. A miss gives
        // null and fails the check below. One roof shared by both buildings would measure about 32
        // across, from -16 to 16, and so fall outside the range of 12 to 14.
        var roofs = new[] { -10, 10 }.Select(x =>
            play.World.Physics.CastRay(new(x, 2, 1), Vector3.Up, out var hit) ? hit.Object.Get<MeshRenderer>() : null).ToList();

        Assert.All(roofs, roof => Assert.InRange(roof!.Bounds.Size.X, 12, 14));
        Assert.NotSame(roofs[0], roofs[1]);
    }

    [Fact]
    public void What_stands_on_an_open_deck_is_drawn_with_it_and_what_stands_below_is_not()
    {
        var level = FlatLevel();
        level.Add(ProcessPlant.Deck(width: 14, depth: 8, height: 5), (0, 0));
        level.Add(Goods.Crate(size: 2), (0, 5, 0));
        level.Add(Goods.Crate(size: 2), (3, 0));

        var deck = Assert.Single(level.Build().Roofs);

        // The mesh's bounds are moved into the level by the solid's frame before heights are
        // compared. The crate on the deck brings the top to 5 + 2 = 7, while the one on the ground
        // would pull the bottom down to 0 if it were drawn with the deck.
        var drawn = deck.Model.Mesh.Bounds.Transformed(deck.Solid.Frame);
        Assert.InRange(drawn.Max.Y, 6.9f, 7.1f);
        Assert.InRange(drawn.Min.Y, 4, 5);
    }
}

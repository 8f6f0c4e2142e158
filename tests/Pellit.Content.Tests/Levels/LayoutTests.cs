/*
 * Tests LayoutCheck, first on every layout of the catalogue, which must have no faults, and then
 * on small levels with known mistakes. Each of those is laid out with a level builder and built,
 * and the fault texts are compared with the expected ones.
 */
using Halvorne.Pellit.Content.Kit;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Checks;

namespace Halvorne.Pellit.Content.Tests.Levels;

public class LayoutTests
{
    public static TheoryData<string> Names => [.. LayoutCatalogue.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_layout_holds_what_play_needs_where_it_can_be_reached(string name) =>
        Assert.Empty(LayoutCheck.FaultsOf(LayoutCatalogue.Get(name)));

    [Fact]
    public void The_check_finds_markers_that_are_walled_in_aloft_or_cut_off()
    {
        var level = LevelBuilderTests.FlatLevel();
        level.Add(Containers.Single(0), (10, 0));
        level.Start((0, 0), facing: 0);
        // The first kit is fine; the others are inside the container, in mid-air and on its roof,
        // one for each of the first three faults.
        level.HealthKits((-5, 0), (10, 0), (-5, 3, 0), (10, Containers.Height, 0));
        level.EnemyZones((0, 15), (16, 0));

        // Only faults that give a position contain '<'; others that this bare level may have are
        // left out.
        var faults = LayoutCheck.FaultsOf(level.Build()).Where(fault => fault.Contains('<'));

        Assert.Equal(
            [
                "<10, 0, 0> is blocked by Solid at <10, 1.4, 0>",
                "<-5, 3, 0> is not on a floor",
                "<10, 2.8, 0> cannot be reached",
                "The enemy zone at <0, 0, 15> can be seen from the start",
            ],
            faults);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_check_finds_a_drop_unless_a_barrier_closes_it(bool isClosed)
    {
        var level = new LevelBuilder("Cliff", width: 20, depth: 20) { Atmosphere = Atmosphere.Noon };
        // The ground stops at z = 5, so the point at z = 6 has nothing beneath it; the barrier
        // runs along that edge.
        level.Ground(Palette.Concrete, (-12, -12), (12, 5));
        level.Start((0, 0), facing: 0);
        if (isClosed) level.Barrier((-10, 5), (10, 5));

        Assert.Equal(!isClosed, LayoutCheck.FaultsOf(level.Build()).Contains("There is no floor under <0, 15, 6>"));
    }

    [Fact]
    public void The_check_finds_a_walkway_sunk_beneath_the_ground_but_not_one_laid_on_it()
    {
        var level = LevelBuilderTests.FlatLevel();
        level.Start((0, 0), facing: 0);
        level.Add(Deck(), (0, -0.15, 10));
        level.Add(Deck(), (0, 0.15, -10));

        var buried = LayoutCheck.FaultsOf(level.Build()).Where(fault => fault.Contains("buried"));

        // Cuts off where the covering solid stands. The search starts at 20 to skip the first " at
        // <", which is at index 9.
        Assert.Equal(["The floor at <0, -0.15, 10> is buried under Solid"], buried.Select(fault => fault[..fault.IndexOf(" at <", 20)]));

        static Prop Deck()
        {
            var deck = new Prop();
            deck.Box(Palette.Concrete, (6, 0.2, 3)).Solid();
            return deck;
        }
    }
}

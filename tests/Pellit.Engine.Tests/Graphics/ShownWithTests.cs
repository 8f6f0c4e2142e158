/*
 * Checks that a mesh with leaders goes dark while one of them is off and comes back with them,
 * along chains and around rings. A few steps follow each switch, so that the change can pass from
 * mesh to mesh.
 */
namespace Halvorne.Pellit.Engine.Tests.Graphics;

public sealed class ShownWithTests
{
    readonly World world = new();

    MeshRenderer Mesh(string name, params MeshRenderer[] leaders)
    {
        var mesh = world.Create(name).Add(new MeshRenderer(Squares.Mesh, new Material()));
        if (leaders.Length > 0) mesh.Object.Add(new ShownWith()).Leaders.AddRange(leaders);
        return mesh;
    }

    [Fact]
    public void A_mesh_hides_while_any_leader_is_switched_off_and_through_a_chain_of_them()
    {
        MeshRenderer floor = Mesh("Floor"), side = Mesh("Side"), upper = Mesh("Upper", floor, side), top = Mesh("Top", upper);

        side.Enabled = false;
        world.Step(3);
        Assert.Equal((false, false, true), (upper.Enabled, top.Enabled, floor.Enabled));

        side.Enabled = true;
        world.Step(3);
        Assert.Equal((true, true), (upper.Enabled, top.Enabled));
    }

    [Fact]
    public void Meshes_that_follow_each_other_in_a_ring_hide_together_and_all_come_back()
    {
        var (first, second) = (Mesh("First"), Mesh("Second"));
        var third = Mesh("Third", second);
        // A leader must exist before it is passed to the helper, so the ring is closed by hand:
        // first follows third, third second, and second first.
        first.Object.Add(new ShownWith()).Leaders.Add(third);
        second.Object.Add(new ShownWith()).Leaders.Add(first);

        first.Enabled = false;
        world.Step(5);
        Assert.Equal((false, false, false), (first.Enabled, second.Enabled, third.Enabled));

        // Third is still off at this moment, so the ring must not take that as a reason to hide
        // first again.
        first.Enabled = true;
        world.Step(5);
        Assert.Equal((true, true, true), (first.Enabled, second.Enabled, third.Enabled));
    }
}

/*
 * Walks agents over the navigation mesh of Yard.Course and checks where they go, how fast, and
 * what they keep clear of. A test adds the level, places agents and obstacles, sets Destination
 * and lets time pass; some check distances after every frame, so that a brief overlap fails too.
 * The gate used by the later tests lies around the origin, between negative and positive Z.
 */
using Halvorne.Pellit.Engine.Tests.Physics;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Engine.Tests.Navigation;

public sealed class NavigationAgentTests : LevelTest
{
    [Fact]
    public void An_agent_snaps_to_the_mesh_and_keeps_its_path_while_stopped()
    {
        World.Add(Yard.Course());
        // Placed one unit above the floor; the snap to height 0 happens without a frame being
        // stepped.
        var agent = Place(new NavigationAgent { Speed = 2f, TurnsObject = false }, new Vector3(-4, 1, -16));
        Assert.Equal(0f, agent.Object.Position.Y);

        // Destination reads back as the point on the mesh, not as the value that was set, so 1.5
        // becomes 0.
        agent.Destination = new Vector3(4, 1.5f, -16);
        AssertNear(new Vector3(4, 0, -16), agent.Destination);
        Wait(1f);
        AssertNear(Vector3.Right * 2f, agent.Velocity);
        AssertNear(Vector3.Forward, agent.Object.Forward);

        agent.IsStopped = true;
        Wait(1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);

        (agent.IsStopped, agent.TurnsObject) = (false, true);
        // Destination is not set again, so arriving proves that the path survived the stop. The
        // way is 8 units at speed 2: one second was walked before, and this wait covers the rest.
        Wait(4f);
        AssertNear(agent.Destination, agent.Object.Position, 0.05f);
        AssertNear(Vector3.Right, agent.Object.Forward, 0.01f);

        agent.Enabled = false;
        Assert.False(agent.IsOnMesh);
    }

    [Fact]
    public void An_agent_with_no_mesh_under_it_stands_until_it_is_put_on_one()
    {
        // A mesh that appears later does not pull in an agent standing far from it; it takes a new
        // position on the mesh. The destination set before any mesh existed still counts then.
        var agent = Place(new NavigationAgent(), Vector3.Right * 50f);
        agent.Destination = Vector3.Forward * 3f;
        Wait(0.5f);
        World.Add(Yard.Course());
        Wait(0.5f);
        Assert.Equal((false, Vector3.Right * 50f), (agent.IsOnMesh, agent.Object.Position));

        agent.Object.Position = new Vector3(-3, 0, -3);
        Wait(4f);
        AssertNear(Vector3.Forward * 3f, agent.Object.Position, 0.05f);
    }

    [Fact]
    public void Agents_pass_each_other_head_on_and_go_round_an_obstacle()
    {
        World.Add(Yard.Course());
        Vector3 west = new(-6, 0, -16), east = new(6, 0, -16);
        NavigationAgent one = Place(new NavigationAgent(), west), other = Place(new NavigationAgent(), east);
        // Stands right on the line between the two agents, so they must go round it as well as
        // round each other.
        var obstacle = Place(new NavigationObstacle(), new Vector3(-3, 0, -16));
        (one.Destination, other.Destination) = (east, west);

        for (int frame = 0; frame < 300; frame++)
        {
            World.Step();
            // Distances run from centre to centre and are checked each frame, so the agents may
            // not pass through each other on the way.
            Assert.True(one.Object.Position.DistanceTo(other.Object.Position) > 0.75f);
            Assert.All([one, other], agent => Assert.True(agent.Object.Position.DistanceTo(obstacle.Object.Position) > 0.85f));
        }
        AssertNear(east, one.Object.Position, 0.05f);
        AssertNear(west, other.Object.Position, 0.05f);
    }

    [Fact]
    public void An_agent_chases_a_goal_inside_a_moving_obstacle_and_comes_to_rest_beside_it()
    {
        World.Add(Yard.Course());
        var player = Place(new NavigationObstacle(), new Vector3(-8, 0, 2)).Object;
        var agent = Place(new NavigationAgent(), new Vector3(-8, 0, -2));
        for (int frame = 0; frame < 600; frame++)
        {
            // At 0.07 a frame the 22 units take about 315 frames, leaving the agent well over 200
            // to settle. The goal is set anew every frame, above the floor and inside the
            // obstacle.
            player.Position = Vector3.StepToward(player.Position, new Vector3(14, 0, 2), 0.07f);
            agent.Destination = player.Position + Vector3.Up * 0.5f;
            World.Step();
        }

        // The goal itself cannot be reached, so the agent must stop at the obstacle's edge and not
        // keep pushing.
        Assert.InRange(agent.Object.Position.DistanceTo(player.Position), 0.8f, 1.1f);
        AssertNear(Vector3.Zero, agent.Velocity, 0.01f);
    }

    [Fact]
    public void An_obstacle_that_fills_the_only_gate_holds_an_agent_up_but_not_for_ever()
    {
        World.Add(Yard.Course());
        Place(new NavigationObstacle { Radius = 0.8f });
        var agent = Place(new NavigationAgent(), Vector3.Back * 3f);
        agent.Destination = Vector3.Forward * 4f;

        Wait(1.5f);
        // Still on the near side after 1.5 seconds: the blocked gate delays the agent, but the
        // next wait must see it through.
        Assert.True(agent.Object.Position.Z < 0f);
        Wait(4f);
        AssertNear(agent.Destination, agent.Object.Position, 0.05f);
    }

    /// <summary>
    /// With 0 the whole crowd goes one way; with 15 half of it starts on the deck and meets the
    /// other half.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    public void Thirty_agents_pass_one_gate_and_climb_to_the_upper_floor_without_locking(int goingTheOtherWay)
    {
        World.Add(Yard.Course());
        var agents = Enumerable.Range(0, 30).Select(i =>
        {
            // A grid of 6 by 5 places, 1.4 apart; the integer division gives the row. Agent 0
            // stands at (-3.5, 0, -2.8) and agent 29 at (3.5, 0, 2.8).
            var place = new Vector3(i % 6 - 2.5f, 0, i / 6 - 2f) * 1.4f;
            var (from, to) = (place + Vector3.Back * 15f, place + Yard.Deck);
            var agent = Place(new NavigationAgent(), i < goingTheOtherWay ? to : from);
            agent.Destination = i < goingTheOtherWay ? from : to;
            return agent;
        }).ToList();

        for (int frame = 0; frame < 25 * 60; frame++)
        {
            World.Step();
            // A small sphere one unit above each agent's feet must touch no collider, so nobody
            // may cut through a wall at any time.
            Assert.All(agents, agent => Assert.Empty(World.Physics.OverlapSphere(agent.Object.Position + Vector3.Up, 0.24f)));
        }
        // Wide enough for agents that jostle at the goal, yet smaller than the 1.4 between
        // neighbouring places.
        Assert.All(agents, agent => AssertNear(agent.Destination, agent.Object.Position, 1.2f));
        Assert.Equal(30 - goingTheOtherWay, agents.Count(agent => agent.Object.Position.Y > Yard.DeckHeight - 0.1f));
    }
}

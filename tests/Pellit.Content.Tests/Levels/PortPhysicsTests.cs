/*
 * Runs walkers, navigation agents and ragdolls in the port, a full level, to see that its geometry
 * and the physics get along. Each test works in the playthrough held by the class, places its
 * figures at the layout's markers or at a fixed spot, and steps or waits before it looks at
 * positions. Headings, targets and pushes come from the world's own Random.
 */
using Halvorne.Pellit.Content.Figures;
using Halvorne.Pellit.Content.Levels;
using Halvorne.Pellit.Playtest.Fixtures;

namespace Halvorne.Pellit.Content.Tests.Levels;

/// <summary>The engine's walkers and ragdolls, with the real figure in a real level.</summary>
public sealed class PortPhysicsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a port of its own,
    /// and Dispose ends it.
    /// </summary>
    readonly Playthrough play = Playthrough.Of(() => Port.Layout.Objects());

    World World => play.World;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_mover_sprints_from_every_marked_spot_to_the_next_along_its_path()
    {
        var mover = World.Create("Runner").Add(new CapsuleMover { Radius = 0.35f, Height = 1f, Centre = Vector3.Up * 0.51f });
        mover.Teleport(Port.Layout.Markers.Starts[0].Centre);

        // This query is lazy, and has to stay so: a path is looked for only when the loop below
        // gets to its spot, and thus starts where the mover then stands. A ToList here would start
        // them all from the first spot.
        var paths = Port.Layout.Markers.Spots.Select(spot => World.Navigation.FindPath(mover.Object.Position, spot)!);
        foreach (var corner in paths.SelectMany(path => path.Corners))
        {
            // Steering looks at the flat distance only, and the limit of 0.13 a frame shrinks to
            // what is left, so the mover does not overshoot a corner. The check after the loop
            // includes height, which catches a mover that is under or above its corner.
            for (int frame = 0; frame < 1_500 && (corner - mover.Object.Position).Flat.Length() > 0.2f; frame++)
            {
                mover.Move((corner - mover.Object.Position).Flat.LimitedTo(0.13f) + Vector3.Down * 0.16f);
                play.Step();
            }
            Assert.True(corner.DistanceTo(mover.Object.Position) < 0.7f, $"Stuck at {mover.Object.Position} on the way to {corner}.");
        }
    }

    [Fact]
    public void Thirty_agents_cross_the_port_and_climb_to_the_upper_floor_of_the_office()
    {
        var zones = Port.Layout.Markers.EnemyZones;
        var agents = Enumerable.Range(0, 30)
            .Select(i => World.Add(Soldier().At(zones[i % zones.Count].Centre)).Add<NavigationAgent>())
            .ToList();
        // Spreads the goals over a grid of 6 by 5, one apart: agent 0 gets (-2.5, -2) and agent 29
        // gets (2.5, 2). With a common goal they would crowd each other out of the distance asked
        // for below.
        foreach (var (i, agent) in agents.Index()) agent.Destination = Port.Upstairs + new Vector3(i % 6 - 2.5f, 0, i / 6 - 2f);

        play.WaitUntil(() => agents.All(agent => agent.Object.Position.Y > 4.5f && agent.DistanceLeft < 2f), seconds: 50f);
    }

    [Fact]
    public void Figures_released_anywhere_lie_down_in_one_piece_and_rest_within_five_seconds()
    {
        var spots = Port.Layout.Markers.HealthKits;
        var fallen = spots.ConvertAll(_ => new Figure("Soldier", Outfits.Ranger).Striking(Poses.Ready));
        foreach (var (figure, spot) in fallen.Zip(spots))
            Dummy.Release(World.Add(figure.Root.At(spot, new Vector3(0, World.Random.Between(0f, 360f), 0))));
        play.Wait(5f);

        Assert.All(fallen.SelectMany(figure => figure.HitZones), zone => Assert.True(zone.Require<RigidBody>().IsAtRest));
        Assert.All(fallen, figure =>
            Assert.InRange(figure[HumanBone.Head].Position.DistanceTo(figure[HumanBone.Hips].Position), 0.4f, 0.8f));

        // One that falls against a wall may stay sitting.
        Assert.InRange(fallen.Count(figure => figure[HumanBone.Head].Position.Y > figure.Root.Position.Y + 0.55f), 0, fallen.Count / 8);
    }

    [Fact]
    public void A_corpse_that_is_shot_and_blasted_without_mercy_holds_together_and_stays_above_ground()
    {
        var figure = new Figure("Soldier", Outfits.Ranger);
        Dummy.Release(World.Add(figure.Root.At(new Vector3(0, 0, 4))));
        // The sockets are noted before the first step, while the joints are still unstrained. The
        // first hit zone is left out of the checks but can still be picked as a target.
        var limbs = figure.HitZones.Skip(1).Select(zone => (Zone: zone, Socket: zone.LocalPosition)).ToList();

        for (int frame = 0; frame < 600; frame++)
        {
            var target = World.Random.Pick(figure.HitZones);
            // A push every 6 frames makes 100 in the run, and a blast every 120 makes 5, each of
            // them felt by the whole body. The checks follow every step, so even a joint that
            // stretches for one frame fails.
            if (frame % 6 == 0) target.Require<RigidBody>().PushAt(World.Random.Direction() * 10_000f, target.Position);
            if (frame % 120 == 0) figure.HitZones.ForEach(zone => zone.Require<RigidBody>().PushByBlast(5000f, target.Position, 2f));
            play.Step();

            Assert.All(limbs, limb => Assert.InRange(limb.Zone.LocalPosition.DistanceTo(limb.Socket), 0f, 0.2f));
            Assert.All(limbs, limb => Assert.InRange(limb.Zone.Position.Y, -0.2f, 12f));
        }
    }

    static SceneObject Soldier() => new Figure("Soldier", Outfits.Ranger).Root;
}

/*
 * Tests the figure's body: gaits, mirroring, inverse kinematics, falling under physics, hit zones
 * and meshes. Tests that need motion call Playing, which puts a figure with a small two-layer
 * graph into the world and hooks an optional callback into its inverse kinematics. The callback
 * sets goals while the world steps, so results are read from the bones after world.Step. A world
 * lasts for one test case, as the framework makes a new instance for each.
 */
using Halvorne.Pellit.Content.Figures;

namespace Halvorne.Pellit.Content.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.9f, 0f)]
    [InlineData(1.4f, 0f)]
    [InlineData(2f, 135f)]
    [InlineData(4f, 0f)]
    [InlineData(4f, -90f)]
    [InlineData(4f, 180f)]
    [InlineData(8f, 0f)]
    [InlineData(8f, 45f)]
    public void A_gait_travels_at_its_speed_and_a_planted_foot_stays_put(float speed, float heading)
    {
        var figure = Playing((Gait.At(speed) with { Heading = heading }).Loop());
        var ball = figure[HumanBone.LeftToes];
        var (plantedAt, plantedFrames) = ((Vector3?)null, 0);

        for (var frame = 0; frame < 240; frame++)
        {
            world.Step();
            // Below 0.0215 the foot counts as planted. The first point of contact is kept until
            // the foot lifts, so slip is measured over the whole contact and cannot hide in small
            // amounts per frame.
            plantedAt = ball.Position.Y < 0.0215f ? plantedAt ?? ball.Position : null;
            if (plantedAt is null) continue;

            plantedFrames++;
            Assert.InRange(ball.Position.DistanceTo(plantedAt.Value), 0f, 0.03f);
        }

        // Without the lower bound the test would pass for a foot that never touches down, and
        // without the upper for one that never lifts.
        Assert.InRange(plantedFrames, 20, 160);
        // The 240 frames are 4 s, so speed 2 at heading 135 must end 8 from the origin in that
        // direction.
        Assert.InRange(figure.Root.Position.DistanceTo(Quaternion.FromAngles(0f, heading, 0f) * Vector3.Forward * speed * 4f), 0f, 0.01f);
    }

    [Fact]
    public void A_mirrored_movement_turns_the_other_way_with_the_other_limbs()
    {
        var turn = Gaits.Walk.Start(turn: 90f);
        var (right, left) = (Playing(turn), Playing(turn.Mirrored));

        world.Step(30);
        Assert.Equal(90f, right.Root.EulerAngles.Y, 0.1f);
        // Negating x reflects the point, and On swaps the limb: for a left forearm at x = -0.3,
        // the mirrored figure's right forearm must be at 0.3.
        foreach (var bone in new[] { HumanBone.LeftToes, HumanBone.LeftForearm, HumanBone.LeftIndex3, HumanBone.Head })
            Assert.InRange(left[bone.On(BodySide.Right)].Position.DistanceTo(right[bone].Position * new Vector3(-1, 1, 1)), 0f, 0.001f);
    }

    [Theory]
    [InlineData(0.1f, 1.3f, 0.4f, 0f)]
    [InlineData(-0.15f, 1.6f, 0.2f, 0f)]
    [InlineData(0.5f, 1.2f, -0.2f, 0f)]
    [InlineData(0.2f, 1.41f, 50f, 49.42f)]
    public void A_hand_meets_its_goal_or_stretches_toward_it(float x, float y, float z, float shortBy)
    {
        var (target, rotation) = (new Vector3(x, y, z), Quaternion.FromAngles(10f, -20f, 30f));
        var figure = Playing(Movements.Idle, (animator, _) =>
        {
            // A position weight of 2 must still put the hand on the goal, not beyond it.
            var goal = animator.Goal(Limb.RightHand);
            (goal.Position, goal.Rotation, goal.PositionWeight, goal.RotationWeight) = (target, rotation, 2f, 1f);
        });

        world.Step();
        // The last case lies out of reach at z = 50; the hand stops 49.42 short, about 0.58
        // forward, and gets a looser tolerance.
        Assert.Equal(shortBy, figure[HumanBone.RightHand].Position.DistanceTo(target), shortBy > 0f ? 0.03f : 0.001f);
        Assert.InRange(figure[HumanBone.RightHand].Rotation.AngleTo(rotation), 0f, 0.1f);
    }

    [Fact]
    public void A_hint_turns_the_elbow_and_a_lifted_foot_keeps_its_knee_forward()
    {
        var figure = Playing(Movements.Idle, (animator, _) =>
        {
            var (hand, foot) = (animator.Goal(Limb.RightHand), animator.Goal(Limb.LeftFoot));
            (hand.Position, hand.PositionWeight, hand.Hint, hand.HintWeight) = (new(0.2f, 1.4f, 0.3f), 1f, new(3f, 1.4f, 0f), 1f);
            (foot.Position, foot.PositionWeight) = (foot.Position + Vector3.Up * 0.4f, 1f);
        });

        world.Step(3);
        Assert.InRange(figure[HumanBone.RightForearm].Position.X, 0.42f, 0.5f);
        // The goal was raised by 0.4 from the foot's own height, which leaves about 0.08 for that
        // height. A lift that piled up from step to step would end far higher.
        Assert.Equal(0.48f, figure[HumanBone.LeftFoot].Position.Y, 0.005f);
        Assert.InRange(figure[HumanBone.LeftShin].Position.Z, 0.3f, 0.45f);
    }

    [Fact]
    public void Each_layer_starts_from_the_unsolved_pose_and_weights_last_one_call()
    {
        var isAsking = true;
        var figure = Playing(Movement.Holding(Poses.Upright), (animator, layer) =>
        {
            if (!isAsking) return;

            // This runs for both layers, but the chest must end at 10 degrees, not 20, because
            // each layer begins from the unsolved pose.
            animator.Bend(HumanBone.Chest, animator.Bone(HumanBone.Chest)!.LocalRotation * Quaternion.FromAngles(10f, 0f, 0f));
            // Equal x and z put the target at 45 degrees, and the distance makes the head's own
            // offset negligible.
            if (layer == 0) (animator.Gaze.Target, animator.Gaze.Weight) = (new Vector3(100f, 1.6f, 100f), 1f);
        });

        world.Step(3);
        Assert.Equal(10f, figure[HumanBone.Chest].LocalEulerAngles.X, 0.01f);
        Assert.Equal(45f, figure[HumanBone.Head].EulerAngles.Y, 0.5f);

        // With no goals set any more, one step must bring the head back level, since the weights
        // are not kept.
        isAsking = false;
        world.Step();
        Assert.InRange(figure[HumanBone.Head].Rotation.AngleTo(Quaternion.Identity), 0f, 0.1f);
    }

    [Fact]
    public void A_figure_released_in_mid_stride_comes_to_lie_in_one_piece()
    {
        world.Add(new SceneObject("Floor") { new BoxCollider { Size = new(60f, 1f, 60f), Centre = Vector3.Down * 0.5f } });
        var figure = Playing(Gaits.Run.Loop());
        world.Step(20);

        figure.Animator.Enabled = false;
        foreach (var zone in figure.HitZones) zone.Require<RigidBody>().IsKinematic = false;
        world.Step(300);

        Assert.Equal(11, figure.HitZones.Count);
        Assert.All(figure.HitZones, zone => Assert.InRange(zone.Position.Y, 0f, 0.6f));
        Assert.Equal(HumanRig.ThighLength, figure[HumanBone.LeftShin].Position.DistanceTo(figure[HumanBone.LeftThigh].Position), 0.03f);
    }

    [Fact]
    public void No_level_shot_passes_between_the_hips_and_the_head()
    {
        var figure = new Figure("Figure", Outfits.Ranger);
        world.Add(figure.Root);
        world.Step();
        var (hips, head) = (figure[HumanBone.Hips].Position, figure[HumanBone.Head].Position + Vector3.Up * 0.1f);

        // Rays start 3 in front and 0.07 off centre at 100 heights, both ends included, and each
        // must hit something.
        Assert.All(Enumerable.Range(0, 100).Select(step => Vector3.Blend(hips, head, step / 99f)), point =>
            Assert.True(world.Physics.CastRay(point + new Vector3(0.07f, 0, 3), Vector3.Back, out _), $"A gap at {point.Y}."));
    }

    [Fact]
    public void Every_outfit_stands_on_the_ground_within_its_triangle_budget() => Assert.All(Outfits.All, outfit =>
    {
        var meshes = new Figure("Figure", outfit).Root.GetAllInChildren<MeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1200, 2400);
        Assert.Equal(0f, meshes.Single(mesh => mesh.Skin.Length > 0).Bounds.Min.Y, 0.001f);
    });

    // Far off, and in the sun's shadows, a figure is drawn from its coarse likeness.
    [Fact]
    public void Every_outfit_has_a_coarse_body_of_half_the_triangles_in_the_same_shape_and_slots() => Assert.All(Outfits.All, outfit =>
    {
        var body = new Figure("Figure", outfit).Root.GetAllInChildren<SkinnedMeshRenderer>().Single().Mesh!;
        var coarse = body.Coarse;

        // Integer division rounds down: a body of 2000 triangles allows 666 to 1333.
        Assert.InRange(coarse.TriangleCount, body.TriangleCount / 3, body.TriangleCount * 2 / 3);
        // Parts thinner than its cells, such as an aerial, may go.
        Assert.Equal(body.Bounds, body.Bounds.Including(coarse.Bounds));
        Assert.InRange(coarse.Bounds.Size.Y, body.Bounds.Size.Y * 0.8f, body.Bounds.Size.Y);
        Assert.Equal(body.SubMeshes.Length, coarse.SubMeshes.Length);
        Assert.All(coarse.SubMeshes.Zip(body.SubMeshes), runs => Assert.True(runs.First.IndexCount <= runs.Second.IndexCount));
        Assert.Equal(coarse.Positions.Length, coarse.Skin.Length);
        Assert.Same(body.BindPoses, coarse.BindPoses);
    });

    Figure Playing(Movement movement, Action<Animator, int>? reach = null)
    {
        var graph = new AnimationGraph();
        // Two solving layers, so the callback runs with layer 0 and with layer 1; the second has
        // no clip of its own.
        graph.Layer(inverseKinematics: true).State("Only", movement.ToClip("Only"));
        graph.Layer(inverseKinematics: true).State("Empty");
        var figure = new Figure("Figure", Outfits.Ranger, graph);
        figure.Root.Add(new Reacher { Reach = reach });
        world.Add(figure.Root);
        return figure;
    }

    sealed class Reacher : Component, IInverseKinematicsListener
    {
        public Action<Animator, int>? Reach;

        public void OnInverseKinematics(int layer) => Reach?.Invoke(Object.Require<Animator>(), layer);
    }
}

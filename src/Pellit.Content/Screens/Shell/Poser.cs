/*
 * Builds the hero as a figure that plays one looping pose. Each public method describes a pose and
 * its movement, and Playing turns that into a single-state graph, dresses the figure and, if he is
 * armed, puts the rifle in his hand.
 */
namespace Halvorne.Pellit.Content.Screens;

/// <summary>The hero as the menus show him: without scripts, only breathing in some pose.</summary>
static class Poser
{
    static WeaponModel Rifle => Guns.Rifle;

    /// <summary>With his rifle lowered, looking slowly from side to side.</summary>
    public static SceneObject OnWatch()
    {
        var pose = Poses.Standing with
        {
            Chest = new(0, 24, 0),
            LeftHand = Rifle.Arm(BodySide.Left, Carry.Rifle.Lowered),
            RightHand = Rifle.Arm(BodySide.Right, Carry.Rifle.Lowered),
        };
        // Seconds against head yaw: he holds -4 until 3 s, turns to 26 by 4.2 s, to -24 by 8.4 s
        // and is back at -4 at 12 s. The equal ends let the loop close without a jerk.
        var gaze = new Curve((0, -4), (3, -4), (4.2f, 26), (7, 26), (8.4f, -24), (10.5f, -24), (12, -4));
        var breathing = Movement.Breathing(pose);
        // The breath is shorter than the look round, so its time is wrapped by its own length.
        // Only the head is then overridden.
        var watching = new Movement(gaze.Duration, time => breathing.PoseAt(time % breathing.Length))
            .Changed((still, time) => still with { Head = new(0, gaze.At(time), 0) });
        return Playing(watching.Looping, isArmed: true);
    }

    public static SceneObject Cheering() => Playing(isArmed: true, movement: Movement.Breathing(Poses.Standing with
    {
        Torso = new(-4, 0, 3),
        Head = new(-10, 8, 0),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: -8, bend: 40, spread: 20) with { Grip = 1 },
        RightHand = Rifle.Arm(BodySide.Right, new Bearing(0.36, 0.72, 0.2, pitch: -72, yaw: 40)),
    }));

    public static SceneObject Beaten() =>
        Playing(Movement.Breathing(Poses.Crouching with { Head = new(38, 0, 0) }, depth: 2), isArmed: false);

    static SceneObject Playing(Movement movement, bool isArmed)
    {
        var graph = new AnimationGraph();
        graph.Layer().State("Pose", movement.ToClip("Pose"));
        var hero = new Figure("Hero", Outfits.Ranger, graph, hasHitZones: false);
        // Hung on the hand's bone, so the rifle follows the breathing.
        if (isArmed) hero[HumanBone.RightHand].Add(Rifle.ToObject()).SetLocalPose(Rifle.InRightHand.Position, Rifle.InRightHand.Rotation);

        return hero.Root.At(Vector3.Zero, new Vector3(0, 205, 0));
    }
}

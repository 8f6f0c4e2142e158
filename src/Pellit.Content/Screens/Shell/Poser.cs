namespace Halvorne.Pellit.Content.Screens;

/// <summary>The hero as the menus show him: without scripts, only breathing in some pose.</summary>
static class Poser
{
    public static Pose OnWatch { get; } = Poses.Standing with { Head = new(0, 18, 0) };

    public static Pose Cheering { get; } = Poses.Standing with
    {
        Torso = new(-4, 0, 3),
        Head = new(-10, 8, 0),
        LeftHand = ArmPose.Hanging(BodySide.Left, swing: -8, bend: 40, spread: 20) with { Grip = 1 },
        RightHand = ArmPose.Hanging(BodySide.Right, swing: 150, bend: 35, spread: 25) with { Grip = 1 },
    };

    public static Pose Beaten { get; } = Poses.Crouching with { Head = new(38, 0, 0) };

    public static SceneObject Striking(Pose pose, Triple at, float facing)
    {
        var graph = new AnimationGraph();
        graph.Layer().State("Pose", Movement.Breathing(pose).ToClip("Pose"));
        var figure = new Figure("Hero", Outfits.Ranger, graph, hasHitZones: false).Striking(pose);
        return figure.Root.At(at, new Vector3(0, facing, 0));
    }
}

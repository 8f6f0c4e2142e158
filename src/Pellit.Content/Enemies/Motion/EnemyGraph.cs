using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>The animator graph of every enemy. All of its clips are placeholders, which each enemy overrides with its own.</summary>
public sealed class EnemyGraph
{
    // Degrees off the player at which an aiming enemy starts to shuffle round, and at which it stops.
    const float TurnAngle = 20, TurnedAngle = 7;
    const float QuickFade = 0.12f;

    readonly AnimationGraph graph = new();
    readonly Condition move, run, attack, crouch, strafe, find, reload, melee;
    readonly AnimatorParameter angle, pace, horizontal, vertical;

    EnemyGraph()
    {
        (move, run, strafe) = (Flag(EnemyParams.Move), Flag(EnemyParams.Run), Flag(EnemyParams.AllSidesMovement));
        (attack, reload, melee) = (Flag(EnemyParams.Attack), Flag(EnemyParams.Reload), Flag(EnemyParams.Melee));
        (crouch, find) = (Flag(EnemyParams.Crouch), Flag(EnemyParams.Find));
        foreach (var direction in EnemyParams.Directions) graph.Flag(direction);

        (angle, pace) = (graph.Number(EnemyParams.Angle), graph.Number(EnemyParams.SpeedOffset, 1));
        (horizontal, vertical) = (graph.Number(EnemyParams.Horizontal), graph.Number(EnemyParams.Vertical));

        AddBody(graph.Layer());

        // The spine stays with the legs, so that an armed enemy still flinches, ducks and leans.
        AddArms(graph.Layer(new BoneMask(HumanRig.Skeleton, HumanBone.Chest), weight: 0));
    }

    public static AnimationGraph Graph { get; } = new EnemyGraph().graph;

    /// <summary>The placeholders of the side-steps, clockwise from straight ahead.</summary>
    public static IReadOnlyList<string> SideSteps =>
    [
        EnemyClips.MoveForward, EnemyClips.MoveForwardRight, EnemyClips.MoveRight, EnemyClips.MoveBackwardRight,
        EnemyClips.MoveBackward, EnemyClips.MoveBackwardLeft, EnemyClips.MoveLeft, EnemyClips.MoveForwardLeft,
    ];

    static AnimationClip Once(string placeholder) => new(placeholder, 1f);

    static AnimationClip Loop(string placeholder) => new(placeholder, 1f, Loops: true);

    Condition Flag(string name) => graph.Flag(name).IsOn;

    void AddBody(GraphLayer body)
    {
        var idle = body.State("Idle", Loop(EnemyClips.Idle));
        var walking = body.State(EnemyPoses.Walk, Loop(EnemyClips.Walk), speedFactor: pace);
        var running = body.State(EnemyPoses.Run, Loop(EnemyClips.Run), speedFactor: pace);
        var strafing =
            body.State(EnemyPoses.AllSidesMovement, Motion.Ring(horizontal, vertical, SideSteps.Select(Loop)), speedFactor: pace);
        var looking = body.State(EnemyPoses.Find, Once(EnemyClips.Find));
        var ducking = body.State(EnemyPoses.Crouch, Loop(EnemyClips.CrouchIdle));
        var turningLeft = body.State(EnemyPoses.TurnLeft, Loop(EnemyClips.LeftRotation));
        var turningRight = body.State(EnemyPoses.TurnRight, Loop(EnemyClips.RightRotation));
        var striking = body.State(EnemyPoses.Attack, Once(EnemyClips.Attack));
        var flinching = body.State(EnemyPoses.DamageReaction, Once(EnemyClips.Damage));

        GraphState[] standing = [idle, looking, turningLeft, turningRight], going = [walking, running, strafing];
        GraphState[] free = [.. standing, .. going, ducking];
        var isGoing = (move | strafe) & !crouch;

        free.To(striking, when: melee & attack, fade: QuickFade);
        free.To(ducking, when: crouch, fade: 0.3f);
        free.To(strafing, when: isGoing & strafe, inStep: true);
        free.To(running, when: isGoing & !strafe & run, inStep: true);
        free.To(walking, when: isGoing & !strafe & !run, inStep: true);
        going.Append(ducking).To(idle, when: !isGoing & !crouch, fade: 0.25f);

        idle.To(looking, when: find);
        looking.To(idle, when: !find);

        // "Angle" is written on patrol too, where the enemy must not turn with the player.
        idle.To(turningLeft, when: attack & angle.Below(-TurnAngle)).To(turningRight, when: attack & angle.Above(TurnAngle));
        new[] { turningLeft, turningRight }.To(idle, when: !attack | angle.Within(TurnedAngle));

        // The scripts jump into these two, and leave them to end by themselves.
        new[] { striking, flinching }
            .To(ducking, when: crouch, fade: QuickFade, after: 0.6f)
            .To(idle, fade: QuickFade, after: 0.9f);
    }

    void AddArms(GraphLayer arms)
    {
        var idle = arms.State("Idle", Loop(EnemyClips.HandsIdle));
        var firing = arms.State(EnemyPoses.Attack, Once(EnemyClips.HandsAttack));
        var reloading = arms.State(EnemyPoses.Reload, Once(EnemyClips.HandsReload));

        new[] { idle, firing }.To(reloading, when: reload);
        reloading.To(idle, after: 1);
        idle.To(firing, when: attack, fade: 0.35f);
        firing.To(idle, when: !attack, fade: 0.35f);
    }
}

using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>The robot's clips. It scuttles on two tripods of legs in turn; its speed is the script's, so the clips do not travel.</summary>
sealed class RobotClips
{
    public const float WalkSpeed = 1.6f, RunSpeed = 3.4f;

    // Degrees that a leg swings each way, and that it is raised on its way forward.
    const float Swing = 24, Lift = 14;
    const int Frames = 32;

    readonly Skeleton skeleton;
    readonly AnimationClip idle, walk, run, shuffle, scan, jolt;

    public RobotClips(Skeleton skeleton)
    {
        this.skeleton = skeleton;
        idle = Clip("idle", 2f, loops: true, phase => new(Bob: 0.015f * Scalar.Sin(360 * phase)));
        (walk, run) = (Scuttle("walk", WalkSpeed), Scuttle("run", RunSpeed));
        shuffle = Clip("shuffle", 0.5f, loops: true, phase => new(Stride: phase, Effort: 0.4f));
        scan = Clip("scan", 3.2f, loops: false, phase => new(Gaze: 110 * Scalar.Sin(360 * phase)));
        jolt = Clip("jolt", 0.25f, loops: false, phase => new(Bob: -0.08f * (1 - phase), Gaze: 12 * (1 - phase) * Scalar.Sin(720 * phase)));
    }

    public void ApplyTo(EnemyController enemy)
    {
        (enemy.IdleAnimation, enemy.WalkAnimation, enemy.RunAnimation) = (idle, walk, run);
        enemy.LeftRotationAnimation = enemy.RightRotationAnimation = shuffle;
        (enemy.FindAnimations, enemy.DamageAnimations) = ([scan], [jolt]);
        (enemy.RootMotionMovement, enemy.walkForwardSpeed, enemy.runForwardSpeed) = (false, WalkSpeed, RunSpeed);
        enemy.runLateralSpeed = enemy.runBackwardSpeed = WalkSpeed;
    }

    // In one cycle each tripod pushes the hull on by the length of its feet's swing.
    AnimationClip Scuttle(string name, float speed)
    {
        var length = 4 * Robots.LegReach * Scalar.Sin(Swing) / speed;
        return Clip(name, length, loops: true, phase => new(Stride: phase, Effort: 1, Bob: 0.012f * Scalar.Sin(720 * phase))) with
        {
            Events = [new(0, Gait.StepEvent, 0.5f), new(length / 2, Gait.StepEvent, 0.4f)],
        };
    }

    AnimationClip Clip(string name, float length, bool loops, Func<float, Attitude> attitudeAt) => new($"Robot {name}", length, loops)
    {
        Frames = [.. Enumerable.Range(0, Frames + 1).Select(frame => Posed(attitudeAt((float)frame / Frames)))],
    };

    BonePose[] Posed(Attitude attitude) => [.. skeleton.RestPose().Select((rest, bone) => skeleton[bone].Name switch
    {
        Robots.HullName => rest with { Position = rest.Position + Vector3.Up * attitude.Bob },
        Robots.TurretName => rest with { Rotation = Quaternion.FromAngles(0, attitude.Gaze, 0) },
        _ => Stepping(rest, 360 * attitude.Stride + 180 * bone, attitude.Effort),
    })];

    static BonePose Stepping(BonePose leg, float cycle, float effort)
    {
        var forward = -MathF.Sign(leg.Position.X) * Swing * Scalar.Sin(cycle);
        var raised = Lift * MathF.Max(0, Scalar.Cos(cycle));
        return leg with { Rotation = leg.Rotation * Quaternion.FromAngles(-raised * effort, forward * effort, 0) };
    }

    /// <summary>The place in the legs' cycle and how much of it shows, the hull's rise, and the turret's turn in degrees.</summary>
    readonly record struct Attitude(float Stride = 0, float Effort = 0, float Bob = 0, float Gaze = 0);
}

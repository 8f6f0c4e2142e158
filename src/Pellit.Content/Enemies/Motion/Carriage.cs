using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>How a human enemy carries itself: the clips of its whole body, made from a stance and a gait or two.</summary>
sealed class Carriage
{
    readonly AnimationClip idle, crouch, walk, run, turnLeft, turnRight;
    readonly AnimationClip[] looks, flinches, sideSteps;

    public Carriage(string name, Pose stance, Gait walking, Gait running, Gait? sideStepping = null)
    {
        idle = Movement.Breathing(stance).ToClip($"{name} idle");
        crouch = Movements.CrouchIdle.ToClip($"{name} crouch");
        walk = walking.Loop().ToClip($"{name} walk");
        run = running.Loop().ToClip($"{name} run");
        sideSteps = sideStepping?.AllDirections().ToClips($"{name} side-step") ?? [];

        // The script turns the enemy; these only move its feet meanwhile.
        turnLeft = Gait.Turn(stance, -40).InPlace.Looping.ToClip($"{name} turn left");
        turnRight = Gait.Turn(stance, 40).InPlace.Looping.ToClip($"{name} turn right");

        looks = [LookAround(stance, -60, 120, -60).ToClip($"{name} glance"), LookAround(stance, 120, 120, 120).ToClip($"{name} sweep")];
        flinches = [Flinch(stance, twist: 22).ToClip($"{name} flinch right"), Flinch(stance, twist: -22).ToClip($"{name} flinch left")];
    }

    public void ApplyTo(EnemyController enemy)
    {
        (enemy.IdleAnimation, enemy.CrouchIdleAnimation, enemy.WalkAnimation, enemy.RunAnimation) = (idle, crouch, walk, run);
        (enemy.LeftRotationAnimation, enemy.RightRotationAnimation) = (turnLeft, turnRight);
        (enemy.FindAnimations, enemy.DamageAnimations) = ([.. looks], [.. flinches]);
        (enemy.allSidesMovementOverrideAnimations, enemy.AllSidesMovementAnimations) = ([.. EnemyGraph.SideSteps], [.. sideSteps]);
    }

    /// <summary>Turns on the spot by each of the angles, with a stare after each. The turning root sweeps the cone of sight.</summary>
    static Movement LookAround(Pose stance, params float[] turns) =>
        turns.Select(degrees => Gait.Turn(stance, degrees, length: 0.8f).Then(Movement.Holding(stance, 0.35f)))
            .Aggregate((sofar, next) => sofar.Then(next));

    // A flinch can cut a blow short, before that has switched its volume off.
    static Movement Flinch(Pose stance, float twist) => Movement.Through(
        (0f, Struck(stance, twist, 0.4f)), (0.08f, Struck(stance, twist, 1)), (0.2f, Struck(stance, twist, 0.5f)), (0.38f, stance))
        .Raising(0, nameof(EnemyAttack.MeleeColliders), EnemyAttack.VolumesOff);

    static Pose Struck(Pose stance, float twist, float force) => stance with
    {
        Hips = stance.Hips + new Vector3(0, -0.04f, -0.08f) * force,
        Torso = stance.Torso + new Vector3(-17, twist, twist / 4) * force,
        Head = stance.Head + new Vector3(-22, twist / 2, 0) * force,
    };
}

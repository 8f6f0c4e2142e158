using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>How a soldier handles a weapon: the clips of the arms, in which both hands keep to their grips.</summary>
sealed class Drill
{
    // Turned side-on, so that the left hand reaches the fore grip.
    static readonly Pose Bladed = Poses.Upright with { Chest = new(3, 28, 0) };

    readonly Vector3 foregrip;
    readonly AnimationClip idle, attack, reload;

    /// <param name="arms">The weapon.</param>
    /// <param name="aimed">Where its grip is while it points straight ahead, relative to the upper-body bone.</param>
    /// <param name="kick">How far a shot throws it back. At 0 it streams, and only trembles.</param>
    /// <param name="reloadTime">In seconds.</param>
    /// <param name="rest">Degrees that the muzzle is lowered while there is nothing to shoot at.</param>
    public Drill(Arms arms, Vector3 aimed, float kick, float reloadTime, float rest = 24)
    {
        (Arms, foregrip) = (arms, arms.Foregrip);
        var lowered = aimed + new Vector3(-0.02f, -0.003f * rest, -0.02f);
        var (atEase, aiming) = (Holding(lowered, new(rest, -rest, 0)), Holding(aimed, default) with { Head = new(7, 0, -7) });

        idle = Movement.Breathing(atEase).ToClip($"{arms.Name} idle");
        attack = (kick > 0 ? Shot(aiming, Holding(aimed + new Vector3(0, 0.2f, -1) * kick, new(-70 * kick, 0, 0))) : Stream(aiming))
            .ToClip($"{arms.Name} attack");
        reload = Reload(atEase, Holding(lowered, new(-18, -24, 20)) with { Head = new(22, -12, 0) }, reloadTime).ToClip($"{arms.Name} reload");
    }

    public Arms Arms { get; }

    public void ApplyTo(AIHelper.EnemyAttack record) =>
        (record.HandsIdleAnimation, record.HandsAttackAnimation, record.HandsReloadAnimation) = (idle, attack, reload);

    static Movement Shot(Pose aiming, Pose kicked) => Movement.Through((0f, aiming), (0.04f, kicked with { Head = aiming.Head }), (0.24f, aiming));

    static Movement Stream(Pose aiming) => Movement.Holding(aiming, 0.15f).Changed((pose, time) =>
    {
        var tremor = Vector3.Back * 0.008f * Scalar.Sin(360 * time / 0.15f);
        return pose with { LeftHand = pose.LeftHand.Moved(tremor), RightHand = pose.RightHand.Moved(tremor) };
    });

    static Movement Reload(Pose atEase, Pose tilted, float length)
    {
        var atMagazine = tilted with { LeftHand = ArmPose.Held(BodySide.Left, tilted.RightHand.At + new Vector3(-0.13f, -0.03f, 0.1f)) };
        var atBelt = tilted with { LeftHand = ArmPose.Held(BodySide.Left, new(-0.17f, 0.02f, 0.12f), new(50, 30, 0)) };
        return Movement.Through(
            (0f, tilted), (0.18f * length, atMagazine), (0.38f * length, atBelt), (0.5f * length, atBelt), (0.72f * length, atMagazine),
            (0.86f * length, tilted), (length, atEase));
    }

    Pose Holding(Vector3 grip, Vector3 angles)
    {
        var turn = Quaternion.FromAngles(angles);
        var palmUp = turn * Quaternion.FromAngles(0, 35, 0) * Quaternion.FromAngles(0, 0, 80);
        return Bladed with
        {
            RightHand = ArmPose.Held(BodySide.Right, grip - turn * HumanRig.Grip(BodySide.Right), angles) with { Pointing = 0.4f },
            LeftHand = ArmPose.Held(BodySide.Left, grip + turn * foregrip - palmUp * HumanRig.Grip(BodySide.Left), palmUp.EulerAngles),
        };
    }
}

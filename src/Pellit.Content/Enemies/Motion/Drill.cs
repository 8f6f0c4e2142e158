/*
 * Bakes a soldier's arm clips for one gun: at ease, firing and reloading. The constructor makes
 * all three, and ApplyTo hands them to an attack record. Holding sets both arms by one bearing of
 * the gun, so the hands move with it.
 */
using Halvorne.Pellit.Scripts;

namespace Halvorne.Pellit.Content.Enemies;

/// <summary>How a soldier handles a gun: the clips of the arms, in which both hands keep to their grips.</summary>
sealed class Drill
{
    const float ShotLength = 0.24f, TremorLength = 0.15f;

    static readonly ArmPose AtBelt = ArmPose.Held(BodySide.Left, new(-0.17f, 0.02f, 0.12f), new(50, 30, 0));

    readonly Carry carry;
    readonly AnimationClip idle, attack, reload;

    /// <summary>The kick is how far a shot throws the gun back; without one it streams, and only trembles.</summary>
    public Drill(WeaponModel gun, Carry carry, float kick, float reloadTime)
    {
        (Gun, this.carry) = (gun, carry);
        idle = Movement.Breathing(Holding(carry.Lowered)).ToClip($"{gun.Name} at ease");
        attack = (kick > 0 ? Shot(kick) : Stream()).ToClip($"{gun.Name} firing");
        reload = Reload(reloadTime).ToClip($"{gun.Name} reloading");
    }

    public WeaponModel Gun { get; }

    public void ApplyTo(AIHelper.EnemyAttack record) =>
        (record.HandsIdleAnimation, record.HandsAttackAnimation, record.HandsReloadAnimation) = (idle, attack, reload);

    /// <summary>
    /// A kick of 0.06 puts the gun 0.06 back and 0.012 up, pitched by -4.2 degrees, at 0.04 s; the
    /// last pose repeats the first.
    /// </summary>
    Movement Shot(float kick) =>
        Movement.Through((0f, Aiming()), (0.04f, Aiming(new Bearing(0, 0.2, -1, pitch: -70) * kick)), (ShotLength, Aiming()));

    /// <summary>
    /// The sine makes one whole turn in TremorLength, so the loop closes without a jump.
    /// </summary>
    Movement Stream() => new Movement(TremorLength, time => Aiming(new(0, 0, 0.008 * Scalar.Sin(360 * time / TremorLength)))).Looping;

    Movement Reload(float length)
    {
        var tilted = Holding(carry.Lowered + new Bearing(0, 0.03, 0, pitch: -28, roll: 18)) with { Head = new(22, -12, 0) };
        // Measured from the right hand, so the left follows if the tilt is changed.
        var atMagazine = tilted with { LeftHand = ArmPose.Held(BodySide.Left, tilted.RightHand.At + new Vector3(-0.15f, -0.02f, 0.1f)) };
        var atBelt = tilted with { LeftHand = AtBelt };
        // For a length of 2 s the left hand stays at the belt from 0.76 s to 1 s. The end is the
        // pose about which the idle clip breathes.
        return Movement.Through(
            (0f, tilted), (0.18f * length, atMagazine), (0.38f * length, atBelt), (0.5f * length, atBelt), (0.72f * length, atMagazine),
            (0.86f * length, tilted), (length, Holding(carry.Lowered)));
    }

    Pose Aiming(Bearing jolt = default) => Holding(carry.Raised + jolt) with { Head = new(7, 0, -7) };

    Pose Holding(Bearing bearing) => Poses.Upright with
    {
        Chest = new(3, carry.ChestTurn, 0),
        RightHand = Gun.Arm(BodySide.Right, bearing),
        LeftHand = Gun.Arm(BodySide.Left, bearing),
    };
}

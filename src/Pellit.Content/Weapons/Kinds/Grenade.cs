/*
 * Designs grenades that are thrown, in four ready kinds that differ in casing and in how they go
 * off. Shape puts the common fuse on top of a kind's casing, and Arm fills an attack with defaults
 * that the kind's charge may then change. The throw depends on the clips: each raises
 * LaunchGrenade at the moment of release, and the rate of attack is worked out from that same
 * moment.
 */
using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;
using static Halvorne.Pellit.Content.Weapons.GunPaints;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A handful of grenades that are thrown.</summary>
/// <param name="name">Of the kind.</param>
/// <param name="casing">Models the body, which is about 0.09 high, under the fuse that all kinds share.</param>
/// <param name="charge">Sets how it goes off, where that is not by a fuse with a fiery blast.</param>
public sealed class Grenade(string name, Action<MeshBuilder> casing, Action<Attack>? charge = null) : Weapon(slot: 7)
{
    const int Count = 3, Damage = 120;
    const float ThrowSeconds = 0.7f, FuseSeconds = 3, ThrowSpeed = 15, Radius = 0.05f;

    /// <summary>
    /// Static, so all kinds share these poses, and a casing of a very different size would sit
    /// badly in the hand.
    /// </summary>
    static readonly FreeHandling Handling = new(nameof(Grenade), new Bearing(0.16, 0.51, 0.5, pitch: -14, yaw: 8, roll: -24), grip: 0.5f);

    public static Grenade Fused { get; } = new("Grenade", body =>
    {
        // A radius of 0.04 stretched by 1.2 puts the top at 0.048, close under the fuse that Shape
        // places at 0.056. The band below has a radius 0.0015 larger than the body, which would
        // otherwise hide it.
        body.Sphere(Palette.Olive, 0.04f).Scale(1, 1.2, 1).Mottle(0.18f);
        body.Cylinder(Amber, 0.0415f, 0.01f);
    });

    /// <summary>
    /// The charge changes the contact flag alone; the fuse of 3 s that Arm sets stays in place.
    /// </summary>
    public static Grenade Contact { get; } = new("Contact grenade", body =>
    {
        body.Lathe(Palette.Red, [(0.014, -0.052), (0.04, -0.018), (0.04, 0.018), (0.018, 0.046)]);
        body.Cylinder(Palette.White, 0.0415f, 0.012f);
    }, attack => attack.ExplodeWhenTouchGround = true);

    public static Grenade Sticky { get; } = new("Sticky grenade", body =>
    {
        body.Sphere(Polymer, 0.042f);
        // Five cones form a ring tilted 60° from the top, and the half turn about z repeats that
        // ring on the lower half, which makes ten.
        body.Cone(Paint.Glow(0x58E0FF), 0.012f, 0.02f, 0.007f, sides: 6)
            .At(0, 0.046, 0).Turn(roll: 60).Around(5).Around(2, Vector3.Forward);
    }, attack => attack.StickToObject = true);

    public static Grenade Flash { get; } = new("Flash grenade", body =>
    {
        body.Cylinder(Bright, 0.029f, 0.095f, bevel: 0.004f);
        body.Cylinder(Palette.Blue, 0.031f, 0.012f).Spread(2, (0, 0.07, 0));
        // Each box is as long as the casing is wide, so both its ends show: five of them turned
        // about the axis give ten marks in each of the three rows.
        body.Box(Black, (0.009, 0.009, 0.058)).Spread(3, (0, 0.017, 0)).Around(5);
    }, attack =>
    {
        (attack.weapon_damage, attack.GrenadeExplosionTime, attack.Explosion) = (0, 2, Blasts.Blinding());
        (attack.flashExplosion, attack.applyForce) = (true, false);
    });

    private protected override WeaponModel Shape() => new(name, Gunsmith.Make(name, body =>
    {
        casing(body);
        body.Cylinder(Alloy, 0.013f, 0.026f, sides: 8).At(0, 0.056, 0);
        body.Tube(Bright, 0.005f, [(0, 0.07, -0.01), (0, 0.068, 0.022), (0, 0.03, 0.046), (0, -0.02, 0.048)], sides: 4);
        body.Torus(Palette.Brass, 0.013f, 0.003f, roundness: 4).Turn(pitch: 70).At(-0.024, 0.056, -0.004);
    }))
    { Handle = default };

    private protected override WeaponAnimation Carrying() => Handling.Carrying();

    /// <summary>
    /// Build asks for three views. The first-person and top-down records come out alike, as neither
    /// is animated.
    /// </summary>
    private protected override WeaponInfo PoseRecord(CharacterHelper.CameraType view) =>
        Handling.Record(Model.InRightHand, isAnimated: view == CharacterHelper.CameraType.ThirdPerson);

    private protected override void Arm(WeaponController weapon)
    {
        var attack = new Attack
        {
            AttackType = TypeOfAttack.Grenade,
            weapon_damage = Damage,
            // Shorter than the time to the release, or the last throw would leave the hands empty.
            RateOfAttack = MathF.Round(0.9f * Blow.ContactShare * ThrowSeconds, 2),
            ammoName = Name,
            curAmmo = Count,
            maxAmmo = Count,
            inventoryAmmo = Count,
            FlySpeed = ThrowSpeed,
            ExplodeWhenTouchGround = false,
            GrenadeExplosionTime = FuseSeconds,
            Explosion = Blasts.Fiery(),
            AttackAudio = WeaponSounds.Throw,
            WeaponAttacks = [Releasing(Handling.WithArms(Blow.Throw, ThrowSeconds), "Throw")],
            WeaponAttacksFullBody = [Releasing(Handling.WithBody(Blow.Throw, ThrowSeconds, Poses.Ready), "Standing throw")],
            WeaponAttacksFullBodyCrouch = [Releasing(Handling.WithBody(Blow.Throw, ThrowSeconds, Poses.Crouching), "Crouched throw")],
        };
        // The charge has to follow the defaults, or they would undo it: Flash takes the damage
        // from 120 to 0 and the fuse from 3 s to 2 s. The reticle comes later still, so a charge
        // cannot bring its own.
        charge?.Invoke(attack);
        Reticle.Ring.ApplyTo(attack);
        (weapon.Attacks, weapon.numberOfUsedHands, weapon.aimForAttack) = ([attack], 1, false);

        // In the hand the box becomes a trigger, and a thrown copy keeps it so.
        weapon.Object.Add(new SphereCollider { Radius = Radius });
    }

    /// <summary>
    /// The release is a share of the movement's length, so it keeps its place in the throw when
    /// ThrowSeconds changes. RateOfAttack in Arm rests on the same share and has to change with it.
    /// </summary>
    static AnimationClip Releasing(Movement toss, string clipName) =>
        toss.Raising(Blow.ContactShare * toss.Length, nameof(InventoryManager.LaunchGrenade)).ToClip(clipName);
}

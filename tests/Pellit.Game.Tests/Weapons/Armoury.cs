/*
 * Builds weapons and pick-up items entirely in code, with colliders and clips but no models.
 * Weapon creates the muzzle, the magazine and a trigger volume first, because Mode puts references
 * to those same parts into the single attack, and then gathers everything under one object. A test
 * varies the result through the attack kind and the adjust callback.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts.Tests.Weapons;

/// <summary>Weapons and items without looks or sounds, for the <see cref="FiringRange"/>.</summary>
static class Armoury
{
    public static readonly Vector3 NormalGrip = new(0.2f, -0.3f, 0.3f), AimGrip = new(0, -0.1f, 0.3f), WallGrip = new(0.2f, -0.3f, 0);

    /// <summary>Deals 25, at most every 0.1 s, from 12 loaded and 24 in reserve. Its muzzle is 1 ahead of the eyes.</summary>
    public static SceneObject Weapon(string name = "Gun", TypeOfAttack kind = TypeOfAttack.Bullets, Action<WeaponController>? adjust = null)
    {
        var muzzle = new SceneObject("Muzzle").At(Vector3.Forward);
        var magazine = new SceneObject("Magazine") { Active = kind == TypeOfAttack.Rockets };
        var volume = new BoxCollider { IsTrigger = true, Size = new Vector3(1, 1, 4) };
        var weapon = new WeaponController
        {
            Enabled = false,
            characterAnimations = new() { TakeWeapon = new AnimationClip("Take", 0.2f) },
            WeaponInfos = [new() { RightHandPosition = NormalGrip, RightAimPosition = AimGrip, RightHandWallPosition = WallGrip }],
            Attacks = [Mode(kind, muzzle, magazine, volume)],
        };
        // Runs before the controller joins an object, so a test can still change whatever was set
        // above, the attack included.
        adjust?.Invoke(weapon);

        var reach = new SceneObject("Volume") { volume };
        // A flame's volume is tagged Fire and that of any other kind MeleeCollider, even for
        // bullets.
        reach.Tag = kind == TypeOfAttack.Flame ? Tags.Fire : Tags.MeleeCollider;
        return new SceneObject(name) { weapon, new BoxCollider { Size = new Vector3(0.3f) }, new RigidBody(), muzzle, magazine, reach };
    }

    public static SceneObject Item(PickupItem item) => new("Item") { new BoxCollider { Size = new Vector3(0.5f) }, item };

    /// <summary>
    /// The first entry of BulletsSettings repeats the attack's own 25 and 0.1 s. The second differs
    /// in damage alone, 10, which shows which one is in force.
    /// </summary>
    static Attack Mode(TypeOfAttack kind, SceneObject muzzle, SceneObject magazine, BoxCollider volume) => new()
    {
        AttackType = kind,
        weapon_damage = 25,
        RateOfAttack = 0.1f,
        BulletsSettings = [new() { weapon_damage = 25, RateOfShoot = 0.1f }, new() { weapon_damage = 10, RateOfShoot = 0.1f }],
        AttackSpawnPoint = muzzle,
        magazine = magazine,
        AttackCollider = volume,
        Explosion = new SceneObject("Blast"),
        attackEffects = [new SceneObject("Puff").Add(new ParticleEmitter { DestroysOnStop = true })],
        WeaponAttacks = [new AnimationClip("Attack", 0.3f)],
        WeaponReload = new AnimationClip("Reload", 1),
    };
}

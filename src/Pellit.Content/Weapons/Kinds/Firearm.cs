using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Content.Weapons;

/// <summary>A weapon with a muzzle. Its methods give the usual attacks, wired to the parts of its model.</summary>
public abstract class Firearm(int slot, Carry carry, Ammunition ammunition, WeaponWeight weight) : Weapon(slot)
{
    const string MuzzleName = "Muzzle";
    const float ShotNoise = 6;

    // Up, to the right and a little forward.
    static readonly Vector3 EjectionAngles = new(-35, 80, 0);

    public Ammunition Ammunition => ammunition;

    private protected GunHandling Handling => field ??= new GunHandling(Model, carry);

    // The nearer a flash is to the eye, the smaller it has to be to leave the target in sight.
    float FlashSize => 0.16f + 0.36f * Model.Muzzle.Z;

    private protected override WeaponAnimation Carrying() => Handling.Carrying();

    private protected override WeaponInfo PoseRecord(CharacterHelper.CameraType view) =>
        view == CharacterHelper.CameraType.FirstPerson ? Handling.FirstPerson() : Handling.ThirdPerson();

    private protected sealed override void Arm(WeaponController weapon)
    {
        (weapon.weight, weapon.autoReload) = (weight, true);
        weapon.Object.Add(new SceneObject(MuzzleName).At(Model.Muzzle));
        if (Model.Magazine is { } magazine) AddSpare(weapon.Object, magazine);
        weapon.Attacks = Attacks(weapon);
    }

    private protected abstract List<Attack> Attacks(WeaponController weapon);

    /// <summary>What every attack of a firearm has.</summary>
    private protected Attack Loaded(
        WeaponController weapon, TypeOfAttack type, int rounds, int reserve, AnimationClip reload, Reticle reticle)
    {
        var attack = new Attack
        {
            AttackType = type,
            ammoName = ammunition.Name,
            curAmmo = rounds,
            maxAmmo = rounds,
            inventoryAmmo = reserve,
            attackNoiseRadiusMultiplier = ShotNoise,
            AttackSpawnPoint = weapon.Object.Find(MuzzleName),
            magazine = weapon.Object.Find(nameof(Model.Magazine)),
            WeaponReload = reload,
            ReloadAudio = WeaponSounds.Reload(reload.Length, weight == WeaponWeight.Heavy ? 900 : 1400),
            NoAmmoShotAudio = WeaponSounds.Empty,
        };
        if (attack.magazine is { } magazine && Model.Magazine is { Mesh.Bounds: var box } && !magazine.Has<Collider>())
            magazine.Add(new BoxCollider { Centre = box.Centre, Size = box.Size });

        reticle.ApplyTo(attack);
        return attack;
    }

    /// <summary>Makes an attack fire bullets, in either mode or both.</summary>
    /// <param name="attack">The loaded attack.</param>
    /// <param name="sound">Of a shot.</param>
    /// <param name="kick">The size of the recoil and of the flash; 1 suits a rifle.</param>
    /// <param name="single">One shot for each press.</param>
    /// <param name="automatic">Fire for as long as the trigger is held.</param>
    private protected Attack Shooting(Attack attack, SoundClip sound, float kick, FireMode? single = null, FireMode? automatic = null)
    {
        var first = single ?? automatic ?? default;
        attack.BulletsSettings = [Preset(single), Preset(automatic)];
        (attack.weapon_damage, attack.RateOfAttack, attack.ScatterOfBullets) = first;
        attack.WeaponAttacks = [Handling.Shot(kick, MathF.Min(first.Interval, 0.5f))];
        attack.WeaponAutoShoot = automatic is { } burst ? Handling.Shot(0.7f * kick, burst.Interval) : null;
        attack.AttackAudio = sound;
        attack.MuzzleFlash = Effects.MuzzleFlash(FlashSize * MathF.Sqrt(kick));
        attack.Shell = Rounds.Spent(Rounds.Case);
        attack.ShellPoint = attack.AttackSpawnPoint!.Parent!.Add(new SceneObject("Port").At(Model.Port, EjectionAngles));
        return attack;

        static BulletsSettings Preset(FireMode? mode) => mode is var (damage, interval, scatter)
            ? new() { weapon_damage = damage, RateOfShoot = interval, ScatterOfBullets = scatter }
            : new() { Active = false };
    }

    /// <summary>Makes an attack lob grenades, which go off on contact unless they are given a fuse.</summary>
    private protected Attack Lobbing(Attack attack, int damage, float interval, float? fuse = null)
    {
        (attack.weapon_damage, attack.RateOfAttack, attack.FlySpeed) = (damage, interval, 22);
        (attack.ExplodeWhenTouchGround, attack.GrenadeExplosionTime) = (fuse is null, fuse ?? 0);
        attack.ammoName = Ammunition.Launcher.Name;
        attack.magazine = attack.AttackSpawnPoint!.Add(WeaponModel.Part("Grenade", Rounds.Grenade));
        attack.magazine.Active = false;
        attack.WeaponAttacks = [Handling.Shot(kick: 1.8f, 0.4f)];
        (attack.AttackAudio, attack.Explosion) = (WeaponSounds.GrenadeLauncher, Blasts.Fiery());
        return attack;
    }

    void AddSpare(SceneObject gun, Model magazine)
    {
        var spare = gun.Add(WeaponModel.Part("Spare magazine", magazine));
        spare.Active = false;
        var heldBy = Model.MagazineGrip - Model.MagazineAt;
        gun.Add(new SpareMagazine { Spare = spare, InHand = HumanRig.Grip(BodySide.Left), InMagazine = heldBy });
    }
}

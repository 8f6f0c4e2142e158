/*
 * Launches rockets and grenades as scene objects that leave the weapon and carry a
 * FlyingProjectile. RocketAttack does so at once with a copy of the magazine, whereas ThrowGrenade
 * starts the animation, waits in routines and ends in LaunchGrenade, which sends off a copy of the
 * weapon itself. Both ways fill the projectile from ActiveAttack through NewProjectile, and
 * grenades also pass through NewGrenade and Release. Rockets share TempMagazine with the magazine
 * code, which puts the loose copy there.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Rockets, launched grenades and thrown grenades.
public sealed partial class WeaponController
{
    const string MissingLaunchAudio =
        "(Weapon) <color=yellow>Missing component</color> [AttackAudio]. Add it, otherwise the sound of shooting won't be played.";

    /// <summary>Cleared by a throw, until the next grenade is in hand.</summary>
    public bool canDrawGrenadesPath = true;

    /// <summary>Where a grenade leaves from: the hand, or the launcher's muzzle.</summary>
    public SceneObject LaunchPoint => ActiveAttack.AttackType == TypeOfAttack.Grenade ? Object : Muzzle;

    /// <summary>
    /// Falls back to the weapon itself where the attack has no spawn point. CopyMagazineToMuzzle
    /// does not, and makes no copy in that case.
    /// </summary>
    internal SceneObject Muzzle => ActiveAttack.AttackSpawnPoint ?? Object;

    public void RocketAttack()
    {
        if (isReloadEnabled || !IsNextAttackDue) return;

        uiButtonAttack = false;
        Controller.PlayArmAttack();
        PlayOrWarn(ActiveAttack.AttackAudio, MissingLaunchAudio);

        if (ActiveAttack.AttackType == TypeOfAttack.Rockets) FireRocket();
        else if (ActiveAttack.AttackType == TypeOfAttack.GrenadeLauncher) FireGrenade();

        ActiveAttack.curAmmo--;
        rateOfAttackTimer = 0;
    }

    /// <summary>Starts a throw. The grenade leaves at the clip's end, or earlier if the clip calls <see cref="LaunchGrenade"/>.</summary>
    public void ThrowGrenade(bool fullBody)
    {
        if (!IsNextAttackDue) return;

        Sender?.ThrowGrenade(fullBody);
        if (fullBody)
        {
            Animator.Set(CharacterParams.Pause, true);
            Animator.Set(CharacterParams.LaunchGrenade, true);
            // This throw is timed only once the animator has reached its state, while the arm
            // throw below is timed from here.
            StartRoutine(FullBodyGrenadeLaunch(), nameof(FullBodyGrenadeLaunch));
            return;
        }

        uiButtonAttack = false;
        rateOfAttackTimer = 0;
        Controller.PlayArmAttack();
        TimeThrow();
    }

    /// <summary>Lets go of the grenade: a copy of the weapon flies, and the weapon itself is hidden until it is taken again.</summary>
    public void LaunchGrenade()
    {
        var attack = ActiveAttack;
        // Worked out while the weapon is still active in the hand, before it is hidden and copied.
        var velocity = GrenadeVelocity(this);

        // Hiding ends this weapon's other throws, and keeps the copy from setting itself up as a held weapon.
        Object.Active = false;
        var grenade = Object.Copy(Object.Parent);
        Disarm(grenade);
        grenade.SetParent(null, keepWorldPose: true);
        grenade.Active = true;

        var projectile = NewGrenade(velocity);
        projectile.FlashExplosion = attack.flashExplosion;
        projectile.ApplyForce = attack.applyForce;
        projectile.stickOnObject = attack.StickToObject;
        Release(grenade, projectile);

        // Played from the flying copy, because the weapon's own object is hidden by now.
        if (attack.AttackAudio is { } sound) grenade.Get<AudioSource>()?.PlayOnce(sound);
        else Log.Warning(MissingAttackAudio);

        // Both counts drop, since grenades are never reloaded from the reserve. At 1 they go to 0,
        // and at 0 they stay there instead of reaching -1.
        attack.curAmmo = MathF.Max(attack.curAmmo - 1, 0);
        attack.inventoryAmmo = MathF.Max(attack.inventoryAmmo - 1, 0);
        canDrawGrenadesPath = false;
    }

    /// <summary>
    /// Looks once a frame until the base layer plays the throw, so that the clip's length is not
    /// counted from before the clip has begun.
    /// </summary>
    Routine FullBodyGrenadeLaunch()
    {
        while (!Controller.IsInState(CharacterLayers.Base, CharacterStates.GrenadeThrow)) yield return Wait.Frame;
        TimeThrow();
    }

    void TimeThrow()
    {
        StartRoutine(FlyGrenade(), nameof(FlyGrenade));
        WeaponManager.TakeGrenadeAfterThrow();
    }

    /// <summary>
    /// If the clip calls LaunchGrenade first, hiding the weapon stops this routine, so the grenade
    /// leaves only once. Without a clip the wait is 0 seconds.
    /// </summary>
    Routine FlyGrenade()
    {
        yield return Wait.Seconds(LengthOf(ActiveAttack.FirstClip));
        LaunchGrenade();
    }

    /// <summary>
    /// Strips the copy of what makes it a held weapon. Its IkObjects are replaced before it is
    /// removed, because OnDestroyed destroys whatever that field holds.
    /// </summary>
    static void Disarm(SceneObject grenade)
    {
        grenade.Get<LineRenderer>()?.Remove();
        if (grenade.Get<WeaponController>() is not { } copy) return;

        // The hand targets that the copy points at still belong to the weapon in the hand.
        copy.IkObjects = new();
        copy.Enabled = false;
        copy.Remove();
    }

    void FireRocket()
    {
        var attack = ActiveAttack;
        var loaded = attack.TempMagazine.FirstOrDefault();
        // Takes the loose copy already in the magazine's place, or makes one at the muzzle if that
        // is missing. With neither, nothing flies.
        if ((loaded.Exists() ? loaded : CopyMagazineToMuzzle()) is not { } rocket) return;

        rocket.SetParent(null, keepWorldPose: true);
        var projectile = NewProjectile();
        projectile.isRocket = true;
        projectile.Particles = [.. attack.attackEffects];
        projectile.Camera = Controller.thisCamera;
        if (UpdateAttackDirection(this, out Hit))
        {
            if (!isMultiplayerWeapon) MultiplayerRocket = true;
            projectile.TargetPoint = Hit.Point;
            // A hit point of exactly zero is taken to mean that the ray met nothing.
            projectile.isRaycast = Hit.Point != Vector3.Zero;
        }

        rocket.Add(projectile);
        // Forgets the rocket that has flown, so that the next shot cannot launch the same object
        // again.
        attack.TempMagazine.Clear();
        SetExhaust(attack, burning: true);
    }

    void FireGrenade()
    {
        if (CopyMagazineToMuzzle() is not { } grenade) return;
        if (!isMultiplayerWeapon) MultiplayerRocket = true;

        if (grenade.Get<Collider>() is null) grenade.Add<SphereCollider>();
        // A kinematic body without gravity is not moved by forces, so the flight is left to the
        // projectile and its CurrentVelocity.
        grenade.Add(new RigidBody { IsKinematic = true, HasGravity = false });

        var projectile = NewGrenade(GrenadeVelocity(this));
        projectile.ownerObject = Controller.Object;
        Release(grenade, projectile);
    }

    /// <summary>
    /// The copy gets the muzzle's world pose and is shown, since the magazine it is made from may
    /// be hidden. Null if the attack lacks a magazine or a spawn point.
    /// </summary>
    SceneObject? CopyMagazineToMuzzle()
    {
        if (ActiveAttack is not { magazine: { } magazine, AttackSpawnPoint: { } muzzle }) return null;

        var copy = magazine.Copy(muzzle.Position, muzzle.Rotation);
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// Values are read from ActiveAttack at launch, so a later change of attack does not alter a
    /// projectile in flight. LaunchGrenade replaces ApplyForce with the attack's own setting.
    /// </summary>
    FlyingProjectile NewProjectile() => new()
    {
        Owner = Controller,
        startPosition = Controller.Object.Position,
        isMultiplayerWeapon = isMultiplayerWeapon,
        WeaponImage = weaponImage,
        Speed = ActiveAttack.FlySpeed,
        damage = ActiveAttack.weapon_damage,
        explosion = ActiveAttack.Explosion,
        ApplyForce = true,
    };

    FlyingProjectile NewGrenade(Vector3 velocity)
    {
        var projectile = NewProjectile();
        projectile.isGrenade = true;
        projectile.CurrentVelocity = velocity;
        projectile.ExplodeWhenTouchGround = ActiveAttack.ExplodeWhenTouchGround;
        projectile.GrenadeExplosionTime = ActiveAttack.GrenadeExplosionTime;
        return projectile;
    }

    /// <summary>
    /// The projectile is attached before its fuse is lit. One that explodes on touching the ground
    /// gets no fuse here, so ExplodeWhenTouchGround has to be set beforehand, as NewGrenade does.
    /// </summary>
    static void Release(SceneObject grenade, FlyingProjectile projectile)
    {
        grenade.Add(projectile);
        if (!projectile.ExplodeWhenTouchGround) projectile.LightFuse();
    }
}

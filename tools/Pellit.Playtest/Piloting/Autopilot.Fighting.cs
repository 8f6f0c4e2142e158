using Halvorne.Pellit.Scripts;
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Playtest;

// It shoots at the trunk of the nearest enemy in sight, as a middling player would.
public sealed partial class Autopilot
{
    const float GunRange = 26, BladeRange = 6, BladeReach = 1.7f;

    /// <summary>It backs away from an enemy that is nearer than this.</summary>
    const float Elbowroom = 5;

    /// <summary>How far off the target it still fires, in metres.</summary>
    const float AimTolerance = 0.3f;

    /// <summary>Seconds between two looks for a new target, and that it side-steps one way.</summary>
    const float GlanceInterval = 0.25f, WeaveTime = 1.6f;

    /// <summary>Seconds after a hit in which it looks all around for the one who fired, as the damage arrows show the way.</summary>
    const float HurtAlertness = 1.5f;

    // Radians a second of the two slow swings that make a wavering aim.
    const float WaverAcross = 1.7f, WaverUp = 1.1f;

    readonly List<EnemyController> enemies = [];
    EnemyController? target;
    float nextGlanceAt, engagedAt, lastHealth, hurtAt = float.NegativeInfinity;

    bool HasReacted => World.Time.Now - engagedAt >= Skill.Reaction;

    // With bare hands the character still names the weapon that it drew last.
    WeaponController? Weapon => hero.WeaponManager.hasAnyWeapon ? hero.HeldWeapon : null;

    WeaponController? Gun => Weapon is { } held && IsLoadedGun(held) ? held : null;

    bool CarriesLoadedGun => Array.Exists(hero.WeaponManager.slots,
        static slot => slot.weaponSlotInGame.Exists(static entry => entry.Controller is { } weapon && IsLoadedGun(weapon)));

    static bool IsLoadedGun(WeaponController weapon) =>
        weapon.ActiveAttack is { AttackType: TypeOfAttack.Bullets or TypeOfAttack.Minigun } attack
        && attack.curAmmo + attack.inventoryAmmo > 0;

    static Vector3 TrunkOf(EnemyController enemy) => (enemy.anim.Bone(HumanBone.Chest) ?? enemy.allBodyColliders[0].Object).Position;

    float DistanceTo(Component other) => Position.DistanceTo(other.Object.Position);

    void NoteHurt()
    {
        if (hero.PlayerHealth < lastHealth) hurtAt = World.Time.Now;
        lastHealth = hero.PlayerHealth;
    }

    void ChooseTarget()
    {
        if (target is { IsRunning: false }) target = null;
        if (World.Time.Now < nextGlanceAt) return;

        var wasEngaged = target is not null;
        TakeTarget();
        if (!wasEngaged && target is not null) engagedAt = World.Time.Now;
    }

    void TakeTarget()
    {

        nextGlanceAt = World.Time.Now + GlanceInterval;
        World.FindAll(enemies);
        enemies.RemoveAll(static enemy => !enemy.IsRunning);
        if (target is not null && Gun is not null && DistanceTo(target) < Elbowroom && IsInSight(target)) return;

        // A crowd could keep a blade busy for ever, so without a gun it runs past them to whatever it is after.
        var range = CarriesLoadedGun ? GunRange : errand is PickupItem ? 0 : BladeRange;
        target = null;
        foreach (var enemy in enemies)
        {
            if (DistanceTo(enemy) < range && IsInSight(enemy) && Notices(enemy)) (target, range) = (enemy, DistanceTo(enemy));
        }
    }

    bool Notices(EnemyController enemy)
    {
        if (Skill.FieldOfView is not { } field || World.Time.Now - hurtAt < HurtAlertness) return true;

        var bearing = Helper.AngleBetween(Camera, TrunkOf(enemy) - Camera.Position);
        return MathF.Abs(bearing.X) < field / 2 && MathF.Abs(bearing.Y) < field / 2;
    }

    // From the camera, which is where shots are aimed from.
    bool IsInSight(EnemyController enemy) => !World.Physics.CastLine(Camera.Position, TrunkOf(enemy), out _, Layers.Scenery)
        && !World.Physics.CastLine(Position + Vector3.Up * EyeHeight, TrunkOf(enemy), out _, Layers.Scenery);

    /// <summary>
    /// The gun in the highest slot that still has rounds: the slots hold the shop's weapons from the cheapest to the dearest, and a
    /// player draws the best that they have bought.
    /// </summary>
    /// <returns>With its place, as a slot and an entry in it, for a found gun may share a slot with a bought one.</returns>
    (WeaponController Gun, int Slot, int Entry)? BestGun()
    {
        var slots = hero.WeaponManager.slots;
        for (var slot = slots.Length - 1; slot >= 0; slot--)
        {
            var entry = slots[slot].weaponSlotInGame.FindIndex(static each => each.Controller is { } weapon && IsLoadedGun(weapon));
            if (entry >= 0) return (slots[slot].weaponSlotInGame[entry].Controller!, slot, entry);
        }

        return null;
    }

    void TendWeapon()
    {
        // The next and previous keys go one entry a press, and wait while a weapon is being drawn, so it presses toward the gun until
        // the gun is in its hands.
        if (BestGun() is { } best)
        {
            var held = (hero.WeaponManager.currentSlot, hero.WeaponManager.ActiveSlot.currentWeaponInSlot);
            if (Weapon != best.Gun) controls.Tap((best.Slot, best.Entry).CompareTo(held) > 0 ? Key.Q : Key.Z);
        }
        else if (Weapon?.ActiveAttack.AttackType != TypeOfAttack.Melee && World.Time.FrameCount % GameTime.FramesPerSecond == 0)
        {
            controls.Tap(Key.Q);
        }

        if (Gun?.ActiveAttack is { inventoryAmmo: > 0 } attack && attack.curAmmo <= (target is null ? attack.maxAmmo / 2 : 0))
            controls.Tap(Key.R);
    }

    void Fight(EnemyController enemy)
    {
        var (mark, distance) = (Waver(TrunkOf(enemy)), DistanceTo(enemy));
        var miss = Scalar.Tan(MathF.Min(controls.LookAt(Camera, mark), 45)) * Camera.Position.DistanceTo(mark);

        if (Gun is not null && hero.CameraController.cameraOcclusion && !HoldsGround)
        {
            // No shot hits while a wall crowds the camera.
            Approach(enemy.Object.Position);
        }
        else if (Gun is { } gun)
        {
            if (miss < AimTolerance) PullTrigger(gun);
            if (!HoldsGround) Manoeuvre(enemy, distance);
        }
        else if (!CarriesLoadedGun)
        {
            if (distance < BladeReach) controls.Tap(Key.MouseLeft);
            else if (!HoldsGround) Approach(enemy.Object.Position);
        }
    }

    /// <summary>Where it takes a point to be: off by as much as its aim wanders, and so by more the farther off the point lies.</summary>
    Vector3 Waver(Vector3 point)
    {
        if (Skill.AimError == 0) return point;

        var (now, reach) = (World.Time.Now, Camera.Position.DistanceTo(point));
        var across = Scalar.Tan(Skill.AimError * MathF.Sin(now * WaverAcross)) * reach;
        var up = Scalar.Tan(Skill.AimError * MathF.Sin(now * WaverUp)) * reach;
        return point + Camera.Right * across + Camera.Up * up;
    }

    void PullTrigger(WeaponController gun)
    {
        if (gun.ActiveAttack.IsAutomatic) controls.Hold(Key.MouseLeft);
        else controls.Tap(Key.MouseLeft);
    }

    void Manoeuvre(EnemyController enemy, float distance)
    {
        var away = (Position - enemy.Object.Position).Flat.Unit;
        var aside = Vector3.Cross(away, Vector3.Up) * ((int)(World.Time.Now / WeaveTime) % 2 == 0 ? 1 : -1);

        // An item in the sights holds fire, until it is taken.
        if (hero.WeaponManager.isPickUp) controls.Tap(Key.E);

        if (distance < Elbowroom) StepIfFirm(away);
        else if (errand is PickupItem item && item.Exists() && !IsAtHand(item)) Approach(item.Object.Position);
        else if (Skill.Weaves && enemy.OwnAttack.AttackType == AIHelper.AttackTypes.Rockets) StepIfFirm(aside);
    }

    void StepIfFirm(Vector3 direction)
    {
        if (World.Navigation.NearestPoint(Position + direction, range: 0.4f) is not null) controls.Walk(Camera, direction);
    }
}

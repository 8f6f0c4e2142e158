/*
 * Fires an enemy's bullets and rockets, one from each muzzle in a volley. Both kinds go through
 * BeginVolley, which plays the sound and spends ammunition, then take their start from LaunchPoint
 * and their goal from AimAt. A bullet lands within the same call: FireBullet casts a ray, draws
 * the tracer, then wounds, pushes and marks what was hit. A rocket is only launched here, and
 * carries its damage and explosion along in its FlyingProjectile.
 */
namespace Halvorne.Pellit.Scripts;

// Bullets and rockets.
public sealed partial class EnemyAttack
{
    const string NoMuzzles = "(Enemy) <color=red>Missing components</color> [AttackSpawnPoint]. Add it, otherwise the enemy won't shoot.";
    const string EmptyMuzzle = "(Enemy) <color=red>Missing components [AttackSpawnPoint]</Color>. Add it, otherwise the enemy won't shoot.";

    const float MuzzleFlashSeconds = 0.17f, TracerSize = 0.1f;
    const float BloodStandOff = 0.15f, SparksLift = 0.01f, HoleLift = 0.001f;
    const float PushPerMetre = 500;
    const float RocketSpeed = 20;
    const float WallStandOff = 0.05f;

    static readonly LayerMask BulletStoppers = LayerMask.AllBut(Layers.Grass, Layers.NoiseCollider, Layers.Smoke);

    void BulletsAttack(AIHelper.EnemyAttack attack, Controller target)
    {
        // Without muzzles the loop below has nothing to run over, so the volley ends with its
        // sound and this message.
        if (!BeginVolley(attack)) Log.Error(NoMuzzles);

        foreach (var muzzle in attack.AttackSpawnPoints)
        {
            // Aim is drawn anew for each muzzle, so the bullets of one volley spread. A missing
            // muzzle costs only its own bullet.
            if (muzzle.Exists()) FireBullet(attack, muzzle, AimAt(target, attack.Scatter));
            else Log.Error(EmptyMuzzle);
        }
    }

    void RocketsAttack(AIHelper.EnemyAttack attack, Controller target)
    {
        if (!BeginVolley(attack) || attack.Rocket is not { } template) return;

        foreach (var muzzle in attack.AttackSpawnPoints)
        {
            if (!muzzle.Exists()) continue;

            var rocket = template.Copy(LaunchPoint(muzzle), muzzle.Rotation);
            rocket.Active = true;
            rocket.Add(new FlyingProjectile
            {
                isRocket = true,
                isEnemy = true,
                isRaycast = true,
                ApplyForce = true,
                Speed = RocketSpeed,
                TargetPoint = AimAt(target, attack.Scatter),
                startPosition = Object.Position,
                ownerName = Controller.EnemyKillerName,
                damage = attack.Damage,
                explosion = attack.Explosion,
            });
        }
    }

    /// <returns>Whether there is a muzzle to fire from.</returns>
    bool BeginVolley(AIHelper.EnemyAttack attack)
    {
        Speaker.PlayOnce(attack.AttackAudio);
        if (attack.AttackSpawnPoints.Count == 0) return false;

        // A volley costs one round however many muzzles fire: with two muzzles, 10 rounds give 20
        // bullets.
        if (attack.UseReload) attack.CurrentAmmo--;
        return true;
    }

    /// <summary>
    /// Scatter shifts the aim along the world's X and Y, each drawn separately: 0.5 moves it by up
    /// to half a unit either way. Z stays that of the upper body.
    /// </summary>
    Vector3 AimAt(Controller target, float scatter) =>
        target.BodyObjects.TopBody.Position + new Vector3(Random.Between(-scatter, scatter), Random.Between(-scatter, scatter), 0);

    // A barrel is longer than the room that an enemy keeps from a wall, and may stick out on the other side.
    Vector3 LaunchPoint(SceneObject muzzle) =>
        WallBefore(muzzle.Position, levelWith: muzzle) is { } wall ? wall.Point + wall.Normal * WallStandOff : muzzle.Position;

    void FireBullet(AIHelper.EnemyAttack attack, SceneObject muzzle, Vector3 aim)
    {
        // Flash, ray and tracer share this point, so a barrel that sticks through a wall neither
        // shoots nor shows from its far side.
        var origin = LaunchPoint(muzzle);
        attack.MuzzleFlash?.Copy(origin, muzzle.Rotation, muzzle).Add(new DestroyObject { DestroyTime = MuzzleFlashSeconds });

        var flight = aim - origin;
        // The ray ends at the aim point. When nothing stands in between, there is no tracer and
        // nothing is hit.
        if (NearestHit(origin, flight) is not { } hit) return;

        var tracer = World.Create("Tracer");
        tracer.SetPose(origin, muzzle.Rotation);
        WeaponsHelper.AddTrail(tracer, hit.Point, EnemyController.trailMaterial, TracerSize);

        if (hit.Object.Get<BodyPartCollider>()?.Controller is { } victim) Wound(victim, hit, flight, attack.Damage);
        // Flight keeps its full length, so the push grows with distance: 2 metres give 1000, 4
        // give 2000.
        hit.Body?.PushAt(flight * PushPerMetre, hit.Point);
        if (hit.Collider.Get<Surface>() is { } surface) Mark(surface, hit);
    }

    // A character's mover has no hit zone, and would shield whoever crouches inside it.
    CastHit? NearestHit(Vector3 origin, Vector3 flight)
    {
        foreach (var hit in Physics.CastRayAll(origin, flight, flight.Length(), EnemyScratch.Current.Hits, BulletStoppers))
        {
            // The first hit that passes is taken, so this relies on the cast listing the nearest
            // first. The enemy's own parts are skipped, as a muzzle may lie among them.
            if (hit.Collider is not CapsuleMover && hit.Object.Name != Helper.NoiseColliderName && !hit.Object.IsUnder(Object)) return hit;
        }

        return null;
    }

    void Wound(Controller victim, CastHit hit, Vector3 flight, int damage)
    {
        // Only the blood depends on the projector and the hit zone; a hit on the hips still does
        // its damage below.
        if (victim.WeaponManager?.BloodProjector is { } projector && hit.Object != victim.BodyObjects.Hips)
        {
            // Steps back against the flight, so that the projector stands in front of the wound
            // and faces it.
            var place = hit.Point - flight.Unit * BloodStandOff;
            WeaponsHelper.CreateBlood(projector, place, Quaternion.Facing(flight), hit.Object, victim.BloodHoles);
        }

        victim.Damage(damage, Controller.EnemyKillerName, null, oneShot: false);
        CharacterHelper.CreateHitMarker(victim, Object, CharacterHelper.FarBeyond(Object.Position, victim));
    }

    // The templates are the ones that the player's bullets use: sparks fly along their z, and a hole looks down its z into the wall.
    static void Mark(Surface surface, CastHit hit)
    {
        // A surface needs its material, sparks and hole template all set; lacking one, it gets no
        // mark and no sound.
        if (surface is not { Material: not null, Sparks: { } sparks, Hit: { } holeTemplate }) return;

        sparks.Copy(hit.Point + hit.Normal * SparksLift, Quaternion.Between(Vector3.Forward, hit.Normal));
        // Lifted slightly off the surface, so that the two do not coincide and flicker.
        var hole = holeTemplate.Copy(hit.Point + hit.Normal * HoleLift, Quaternion.Between(Vector3.Back, hit.Normal));
        if (surface.HitAudio is { } sound) hole.Add(new AudioSource { Clip = sound, SpatialBlend = 1, MinDistance = 4 }).PlayOnce(sound);
        // The hole belongs to what was hit, and so follows a door or a crate that moves.
        hole.Parent = hit.Object;
    }
}

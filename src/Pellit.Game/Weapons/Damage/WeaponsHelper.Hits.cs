/*
 * Resolves a bullet's hit. CheckBulletRaycast tries what was struck as a hit zone, a projectile, a
 * physics body and a surface, and one hit may count as several of these. HitZone scales the
 * damage, passes it to the zone's enemy or character, and then leaves blood. Harm to a character
 * must first pass MayHurt, and its score is settled before the damage is dealt.
 */
namespace Halvorne.Pellit.Scripts;

// Everything that a bullet does where it strikes.
public static partial class WeaponsHelper
{
    const float SingleShotAlarm = 1.1f, AutomaticShotAlarm = 0.7f;
    /// <summary>
    /// HitEnemy compares a zone's multiplier with these exactly to choose the blood effect, so a
    /// zone with a multiplier of 2 plays neither.
    /// </summary>
    const float LimbMultiplier = 0.5f, BodyMultiplier = 1, HeadMultiplier = 10;
    const float BulletPush = 800;

    public static void CheckBulletRaycast(CastHit hit, WeaponController weapon)
    {
        if (hit.Object.Get<BodyPartCollider>() is { } zone) HitZone(zone, hit, weapon);
        if (hit.Collider.Get<FlyingProjectile>() is { isTracer: false } projectile) projectile.Explosion();

        hit.Body?.PushAt(weapon.Direction * BulletPush, hit.Point);
        if (hit.Collider.Get<Surface>() is { Material: not null } surface) MarkSurface(surface, hit, weapon.bulletHitsDecals);
    }

    /// <summary>Whether the attacker's rule on friendly fire lets its shots and blasts hurt the victim.</summary>
    public static bool MayHurt(Controller attacker, Controller victim) => attacker.CanKillOthers switch
    {
        NetworkHelper.CanKillOthers.Everyone => true,
        NetworkHelper.CanKillOthers.OnlyOpponents => AreOpponents(attacker, victim),
        _ => false,
    };

    /// <summary>Pays the attacker if this damage is about to kill an opponent who is still alive.</summary>
    internal static void ScoreIfLethal(Controller attacker, Controller victim, float damage, string scoreKey, string kind)
    {
        // The first test is needed because a character on team Null counts as its own opponent.
        if (attacker != victim && AreOpponents(attacker, victim) && victim.IsKilledBy(damage))
            attacker.CharacterSync?.AddScore(attacker.World.Preferences.GetInt(scoreKey), kind);
    }

    /// <summary>
    /// Two characters on Null are opponents although their teams match.
    /// </summary>
    static bool AreOpponents(Controller one, Controller other) => one.MyTeam != other.MyTeam || one.MyTeam == NetworkHelper.Teams.Null;

    static void HitZone(BodyPartCollider zone, CastHit hit, WeaponController weapon)
    {
        var damage = zone.damageMultiplayer * weapon.ActiveAttack.weapon_damage;
        // A multiplayer weapon deals a character no damage here, but the blood below is still
        // drawn.
        if (zone.EnemyController is { } enemy) HitEnemy(enemy, zone, damage, weapon.ActiveAttack);
        else if (zone.Controller is { } victim && !weapon.isMultiplayerWeapon) HitCharacter(victim, zone, damage, weapon);

        if (weapon.WeaponManager.BloodProjector is not { } projector) return;

        var stains = zone.EnemyController?.BloodHoles ?? zone.Controller?.BloodHoles ?? [];
        // Towards the cursor, Direction can be some ten units long. Without Unit, the stand-off of
        // 0.15 would then grow to 1.5.
        CreateBlood(projector, hit.Point - weapon.Direction.Unit * BloodStandOff, Quaternion.Facing(weapon.Direction), hit.Object, stains);
    }

    static void HitEnemy(EnemyController enemy, BodyPartCollider zone, float damage, Attack attack)
    {
        enemy.PlayDamageAnimation();
        enemy.EnemyHealth -= damage;
        if (zone.damageMultiplayer is LimbMultiplier or BodyMultiplier) enemy.EnemyHit?.PlayBlood();
        else if (zone.damageMultiplayer is HeadMultiplier) enemy.EnemyHit?.PlayBloodHead();

        enemy.GetShotFromWeapon(attack.currentBulletType == BulletsSettings.SingleFire ? SingleShotAlarm : AutomaticShotAlarm);
    }

    static void HitCharacter(Controller victim, BodyPartCollider zone, float damage, WeaponController weapon)
    {
        var attacker = weapon.Controller;
        if (!MayHurt(attacker, victim)) return;

        var isHeadshot = zone.bodyPart == BodyPartCollider.BodyPart.Head;
        // This has to come before Damage, because a kill pays only while the victim is still
        // alive.
        if (isHeadshot) ScoreIfLethal(attacker, victim, damage, PreferenceKeys.Headshot, KillKinds.Headshot);
        else ScoreIfLethal(attacker, victim, damage, PreferenceKeys.NormKill, KillKinds.Bullet);

        if (attacker.CharacterSync is { } shooter) victim.CharacterSync?.CreateHitMark(shooter.View.Id);
        // The cast drops the fraction: a 0.5 zone and a weapon damage of 25 give 12.5, which is
        // passed on as 12. An enemy loses the full 12.5.
        victim.Damage((int)damage, attacker.CharacterName, weapon.weaponImage, attacker.oneShotOneKill);
    }
}

using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// Blades, fists and flames. Bullets and blasts lower the health themselves.
public sealed partial class EnemyController
{
    const float FlameAlarm = 0.4f, BladeAlarm = 2, FistAlarm = 3;

    public float EnemyHealth = 100;

    /// <summary>A human's hit zones and ragdoll: hips, trunk, head, four bones of the legs and four of the arms.</summary>
    public List<SceneObject?> BodyParts = [.. new SceneObject?[Controller.BodyPartCount]];

    /// <summary>The weights of a bullet on a human's zones.</summary>
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>The hit zones of any other shape.</summary>
    public List<GenericCollider> genericColliders = [];
    public List<BodyPartCollider> allBodyColliders = [];

    public EnemyHit? EnemyHit;
    public List<Texture?> BloodHoles = [null];

    /// <summary>The least time between two flinches, in seconds.</summary>
    public float damageAnimationTimeout;

    float currentDamageAnimationTime;

    /// <summary>Holds off further melee damage until the contact that dealt some has ended.</summary>
    bool meleeDamage;

    public void PlayDamageAnimation()
    {
        if (currentDamageAnimationTime <= damageAnimationTimeout) return;

        currentDamageAnimationTime = 0;
        if (DamageAnimations.Count == 0) return;

        if (DrawClip(EnemyClips.Damage, DamageAnimations) is not null) anim.Play(EnemyLayers.Base, EnemyPoses.DamageReaction);
        EnemyHit?.PlayBlood();
    }

    // Flames and blades touch several zones at once, but only the first counts in a frame.
    void GetDamageInBodyColliders()
    {
        var touchedByMelee = false;
        foreach (var zone in allBodyColliders)
        {
            if (!zone.gettingDamage) continue;

            var attacker = zone.attacking?.Get<Controller>();
            if (zone.attackType == BodyPartCollider.FireAttack && BurnBy(attacker)) break;
            if (zone.attackType != BodyPartCollider.MeleeAttack) continue;

            touchedByMelee = true;
            if (meleeDamage || attacker?.WeaponManager is null) continue;

            StrikeBy(attacker);
            return;
        }

        if (!touchedByMelee) meleeDamage = false;
    }

    /// <returns>Whether the flame was a character's own.</returns>
    bool BurnBy(Controller? attacker)
    {
        if (attacker?.HeldWeapon?.ActiveAttack is not { AttackType: WeaponsHelper.TypeOfAttack.Flame } flame) return false;

        EnemyHealth -= flame.weapon_damage * Time.FrameTime;
        PlayDamageAnimation();
        GetShotFromWeapon(FlameAlarm);
        return true;
    }

    void StrikeBy(Controller attacker)
    {
        if (attacker.HeldWeapon?.ActiveAttack is { AttackType: WeaponsHelper.TypeOfAttack.Melee } blade)
            TakeBlow(blade.weapon_damage, BladeAlarm);
        else if (attacker.WeaponManager.HoldsFists)
            TakeBlow(attacker.WeaponManager.FistDamage, FistAlarm);

        PlayDamageAnimation();
    }

    void TakeBlow(float damage, float alarm)
    {
        meleeDamage = true;
        EnemyHealth -= damage;
        GetShotFromWeapon(alarm);
    }
}

namespace Halvorne.Pellit.Scripts;

public sealed partial class Controller
{
    /// <summary>The killer name that marks damage from a computer-controlled enemy.</summary>
    public const string EnemyKillerName = "Enemy";

    public const int BodyPartCount = 11;
    const int OneShotExcess = 50;

    /// <summary>The bones that carry hit zones and make up the ragdoll; any may be empty.</summary>
    public List<SceneObject?> BodyParts = [.. new SceneObject?[BodyPartCount]];
    public float headMultiplier = 1, bodyMultiplier = 1, handsMultiplier = 1, legsMultiplier = 1;

    /// <summary>The pictures of the blood left on the character by a hit.</summary>
    public List<Texture?> BloodHoles = [null];

    public string KillerName = "";
    public Texture? KilledWeaponImage;

    /// <summary>Holds off further melee damage until the contact that dealt some has ended.</summary>
    bool meleeDamage;

    enum ZoneOutcome { Skipped, Hurt, Refused }

    int OneShotDamage => (int)PlayerHealth + OneShotExcess;

    /// <summary>Whether this is the hit that kills, and not one more on a character that is dead already.</summary>
    public bool IsKilledBy(float damage) => PlayerHealth > 0 && PlayerHealth - damage <= 0;

    /// <summary>Takes a shot. The caller has applied the rules on teams and self-harm.</summary>
    public void Damage(int damage, string killerName, Texture? WeaponImage, bool oneShot)
    {
        if (killerName == EnemyKillerName) TakeFromEnemy(damage, WeaponImage);
        else TakeFromPlayer(oneShot ? OneShotDamage : damage, killerName, WeaponImage ?? KilledWeaponImage);
    }

    /// <summary>Takes a blast. The caller has applied the rules on teams and self-harm.</summary>
    public void ExplosionDamage(int damage, string killerName, Texture? WeaponImage, bool oneShot) =>
        Damage(damage, killerName, WeaponImage, oneShot);

    void TakeFromEnemy(float damage, Texture? weaponImage = null)
    {
        if (IsKilledBy(damage)) (KillerName, KilledWeaponImage) = (EnemyKillerName, weaponImage ?? KilledWeaponImage);
        PlayerHealth -= damage;
    }

    void TakeFromPlayer(float damage, string attackerName, Texture? weaponImage)
    {
        CharacterSync?.UpdateKillAssists(attackerName);
        if (IsKilledBy(damage))
        {
            (KillerName, KilledWeaponImage) = (attackerName, weaponImage);
            CharacterSync?.AddScoreToAssistants();
        }

        PlayerHealth -= damage;
    }

    // Flames and blades touch several zones at once, but only the first counts in a frame.
    void GetDamageInBodyColliders()
    {
        var touchedByMelee = false;
        foreach (var bone in BodyParts)
        {
            if (!bone.Exists() || bone.Get<BodyPartCollider>() is not { gettingDamage: true } zone) continue;

            touchedByMelee |= zone.attackType == BodyPartCollider.MeleeAttack;
            var outcome = TakeZoneDamage(zone);
            if (outcome == ZoneOutcome.Refused) return;
            if (outcome == ZoneOutcome.Hurt) break;
        }

        if (!touchedByMelee) meleeDamage = false;
    }

    ZoneOutcome TakeZoneDamage(BodyPartCollider zone)
    {
        var burns = zone.attackType == BodyPartCollider.FireAttack;
        var strikes = zone.attackType == BodyPartCollider.MeleeAttack && !meleeDamage;
        if (!(burns || strikes) || !zone.attacking.Exists()) return ZoneOutcome.Skipped;

        if (zone.attacking.Get<EnemyController>() is { } enemy)
        {
            if (enemy.Attacks is not [var attack, ..]) return ZoneOutcome.Skipped;

            TakeFromEnemy(burns ? attack.Damage * Time.FrameTime : attack.Damage);
            meleeDamage |= strikes;
            return ZoneOutcome.Hurt;
        }

        if (zone.attacking.Get<Controller>() is not { } attacker) return ZoneOutcome.Skipped;
        if (!CanBeHurtBy(attacker)) return ZoneOutcome.Refused;

        return burns ? BurnBy(attacker) : StrikeBy(attacker);
    }

    ZoneOutcome BurnBy(Controller attacker)
    {
        if (attacker.HeldWeapon is not { } weapon) return ZoneOutcome.Skipped;

        var damage = weapon.ActiveAttack.weapon_damage * Time.FrameTime;
        if (IsKilledBy(damage)) attacker.ScoreKill(PreferenceKeys.FireKill, KillKinds.Fire);
        TakeFromPlayer(damage, attacker.CharacterName, weapon.weaponImage);
        return ZoneOutcome.Hurt;
    }

    ZoneOutcome StrikeBy(Controller attacker)
    {
        var inventory = attacker.WeaponManager;
        var entry = inventory.CurrentEntry;
        var weapon = entry is { fistAttack: false } && entry.weapon.Exists() ? attacker.HeldWeapon : null;
        var damage = oneShotOneKill ? OneShotDamage
            : entry is { fistAttack: true } ? (int)inventory.FistDamage
            : weapon?.ActiveAttack.weapon_damage ?? 0;

        if (IsKilledBy(damage)) attacker.ScoreKill(PreferenceKeys.MeleeKill, KillKinds.Melee);
        TakeFromPlayer(damage, attacker.CharacterName, weapon?.weaponImage ?? inventory.FistIcon ?? KilledWeaponImage);
        meleeDamage = true;
        return ZoneOutcome.Hurt;
    }

    void ScoreKill(string scoreKey, string kind) => CharacterSync?.AddScore(Preferences.GetInt(scoreKey), kind);
}

/*
 * Switches a weapon between its attacks and fire modes, and sets the attacks up when the weapon is
 * enabled. ChangeAttack ends what is running, then changes either currentBulletType or
 * currentAttack. ChangeBulletType copies the chosen preset into the attack's own damage, rate and
 * scatter, so it has to follow a change of mode. PrepareAttacks, run by OnEnabled, gives the
 * attacks their starting state, including a loose magazine copy that the rocket code can fire.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Attack modes, fire modes and the magazine on the model.
public sealed partial class WeaponController
{
    /// <summary>Goes from single to automatic fire where the attack has both, and otherwise on to the next attack mode.</summary>
    public void ChangeAttack()
    {
        // A replica skips these checks and the flag, since it repeats a change that its owner has
        // already made.
        if (!isMultiplayerWeapon)
        {
            if (isReloadEnabled || WeaponManager.isPickUp || IsPaused) return;
            MultiplayerChangeAttack = true;
        }

        // Has to come before the switch, because it acts on ActiveAttack, which GoToNextAttack may
        // turn into another attack.
        EndRunningAttack();
        if (ActiveAttack is { HasBothFireModes: true, IsAutomatic: false })
        {
            ActiveAttack.currentBulletType = BulletsSettings.AutomaticFire;
            ChangeBulletType();
        }
        else
        {
            GoToNextAttack();
        }

        WeaponManager.SetWeaponAnimations(changeAttack: true);
    }

    /// <summary>Puts a loose copy in the magazine's place, which can then be dropped or fired.</summary>
    public void HideAndCreateNewMagazine()
    {
        var attack = ActiveAttack;
        if (!attack.magazine.Exists()) return;

        // The original stays hidden as the pattern for later copies, so each copy has to be shown
        // by itself.
        attack.magazine.Active = false;
        if (attack.AttackType == TypeOfAttack.Rockets) SetExhaust(attack, burning: false);

        var copy = attack.magazine.Copy(attack.magazine.Parent);
        copy.Active = true;
        attack.TempMagazine.Add(copy);
    }

    /// <summary>Puts out a flame or ends a swing, so that no damage volume is left on.</summary>
    public void EndRunningAttack()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Flame) FireAttackOff();
        if (activateMeleeTimer) MeleeAttackOff();
    }

    void GoToNextAttack()
    {
        // The index wraps: with two attacks, 1 becomes (1 + 1) % 2 = 0. A lone attack stays at 0,
        // so one with both fire modes goes from automatic back to single.
        currentAttack = (currentAttack + 1) % Attacks.Count;
        if (ActiveAttack.HasBothFireModes)
        {
            ActiveAttack.currentBulletType = BulletsSettings.SingleFire;
            ChangeBulletType();
        }

        WeaponManager.SetCrosshair();
    }

    void ChangeBulletType()
    {
        var attack = ActiveAttack;
        var preset = attack.BulletsSettings[attack.currentBulletType];
        attack.weapon_damage = preset.weapon_damage;
        attack.RateOfAttack = preset.RateOfShoot;
        _scatter = attack.ScatterOfBullets = preset.ScatterOfBullets;
    }

    void PrepareAttacks()
    {
        BarrelRotationSpeed = 0;
        foreach (var attack in Attacks)
        {
            // Enabling the weapon again adds no second copy while one is still listed or the
            // original is hidden.
            if (attack.magazine.Exists() && attack.magazine.Active && attack.TempMagazine.Count == 0) HideAndCreateNewMagazine();
            ChooseStartingFireMode(attack);
            SetDamageVolume(attack, on: false);
        }

        if (ActiveAttack.AttackType is TypeOfAttack.Bullets or TypeOfAttack.Minigun) ChangeBulletType();
        if (!isMultiplayerWeapon) _scatter = ActiveAttack.ScatterOfBullets;
        // Read after ChangeBulletType, which may have replaced the rate.
        rateOfAttackTimer = ActiveAttack.RateOfAttack;
    }

    /// <summary>
    /// A minigun is forced to automatic. A bullet attack starts in the tab's mode if that preset is
    /// active, and otherwise in the other; any other tab value leaves its mode alone.
    /// </summary>
    void ChooseStartingFireMode(Attack attack)
    {
        const int single = BulletsSettings.SingleFire, automatic = BulletsSettings.AutomaticFire;
        if (attack.AttackType == TypeOfAttack.Minigun)
        {
            attack.currentBulletType = automatic;
            attack.BulletsSettings[automatic].Active = true;
        }
        else if (attack.AttackType == TypeOfAttack.Bullets && bulletTypeInspectorTab is single or automatic)
        {
            var other = bulletTypeInspectorTab == single ? automatic : single;
            attack.currentBulletType = attack.BulletsSettings[bulletTypeInspectorTab].Active ? bulletTypeInspectorTab : other;
        }
    }

    static void SetDamageVolume(Attack attack, bool on)
    {
        if (attack.AttackCollider.Exists()) attack.AttackCollider.Enabled = on;
    }

    static void SetExhaust(Attack attack, bool burning)
    {
        foreach (var effect in attack.attackEffects)
        {
            if (effect is not null) effect.IsEmitting = burning;
        }
    }
}

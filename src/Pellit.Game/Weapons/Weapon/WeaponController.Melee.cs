using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Blades. Only the attacker's own client switches the damage volume on, so that a hit is judged once.
public sealed partial class WeaponController
{
    // The graph plays full-body swings this much faster than their clips.
    const float FullBodySwingSpeed = 1.7f;

    /// <summary>The clips of the present swing. A replica is told them before <see cref="MeleeAttack"/>.</summary>
    public int animationIndex, crouchAnimationIndex;

    int lastAttackAnimationIndex = -1, lastCrouchAttackAnimationIndex = -1;

    /// <summary>A swing is running, and ends after <see cref="rateOfAttackLimit"/> seconds.</summary>
    bool activateMeleeTimer;
    float rateOfAttackLimit;

    public void MeleeAttack()
    {
        if (!IsNextAttackDue) return;

        var fullBody = Controller.AttacksWithWholeBody;
        if (!isMultiplayerWeapon) ChooseSwing(fullBody);
        rateOfAttackLimit = fullBody ? LoadFullBodySwing() : LoadArmSwing();
        Controller.ApplyClipOverrides();

        if (Controller.IsFirstPerson) Controller.PlayArmAttack();
        if (fullBody) Controller.PlayFullBodyAttack(Controller.isCrouch ? CharacterStates.CrouchMelee : CharacterStates.Melee);
        Animator.Set(CharacterParams.Attack, true);
        if (isMultiplayerWeapon) return;

        uiButtonAttack = false;
        if (ActiveAttack.AttackCollider.Exists()) ActiveAttack.AttackCollider.Enabled = true;
        else Log.Warning("(Weapon) <color=red>Missing component</color> [Melee Collider].");
        rateOfAttackTimer = 0;
        activateMeleeTimer = true;
    }

    public void MeleeAttackOff()
    {
        SetDamageVolume(ActiveAttack, on: false);
        activateMeleeTimer = false;
        Animator.Set(CharacterParams.Attack, false);
        Animator.Set(CharacterParams.Pause, false);
        Sender?.MeleeAttack(false, 0, 0);
    }

    void ChooseSwing(bool fullBody)
    {
        var attack = ActiveAttack;
        animationIndex = GetRandomIndex(fullBody ? attack.WeaponAttacksFullBody : attack.WeaponAttacks, ref lastAttackAnimationIndex);
        if (fullBody) crouchAnimationIndex = GetRandomIndex(attack.WeaponAttacksFullBodyCrouch, ref lastCrouchAttackAnimationIndex);
        Sender?.MeleeAttack(true, animationIndex, crouchAnimationIndex);
    }

    /// <returns>How long the swing lasts.</returns>
    float LoadFullBodySwing()
    {
        var standing = ActiveAttack.WeaponAttacksFullBody.ElementAtOrDefault(animationIndex);
        var crouching = ActiveAttack.WeaponAttacksFullBodyCrouch.ElementAtOrDefault(crouchAnimationIndex);
        Controller.OverrideClip(CharacterClips.FullbodyMeleeAttack, standing);
        Controller.OverrideClip(CharacterClips.FullbodyCrouchMeleeAttack, crouching);
        return LengthOf(Controller.isCrouch ? crouching : standing) / FullBodySwingSpeed;
    }

    /// <returns>How long the swing lasts.</returns>
    float LoadArmSwing()
    {
        var swing = ActiveAttack.WeaponAttacks.ElementAtOrDefault(animationIndex);
        Controller.OverrideClip(CharacterClips.WeaponAttack, swing);
        return LengthOf(swing);
    }
}

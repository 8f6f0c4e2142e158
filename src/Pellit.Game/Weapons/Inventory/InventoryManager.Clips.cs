/*
 * Puts the clips of the held weapon, or of empty hands, into named slots of the character's
 * animator. SetWeaponAnimations fills the slots, applies them in one go and then starts a routine
 * that raises TakeWeapon a moment later. When a weapon is adopted, ResetAnimatorParameters has to
 * run before that, because it clears the very flag that the routine raises.
 */
using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Loads the clips of what is held into the character's animator.
public sealed partial class InventoryManager
{
    const float TakeFlagDelay = 0.01f;

    /// <summary>
    /// BeginTake sets CanWalkWithWeapon again after a weapon is adopted, so clearing these any
    /// later would undo it.
    /// </summary>
    static readonly string[] WeaponFlags =
    [
        CharacterParams.Aim, CharacterParams.TakeWeapon, CharacterParams.Attack, CharacterParams.Reload, CharacterParams.Pause,
        CharacterParams.HasWeaponTaken, CharacterParams.CanWalkWithWeapon, CharacterParams.NoWeapons,
    ];

    /// <summary>The clips of empty hands.</summary>
    public AnimationClip? HandsIdle, HandsWalk, HandsRun;

    /// <param name="changeAttack">Only the attack mode has changed, so the clips for carrying the weapon can stay.</param>
    public void SetWeaponAnimations(bool changeAttack)
    {
        if (LastDrawn is not { ActiveAttack: var attack, characterAnimations: var clips }) return;

        LoadAttackClips(attack);
        OverrideOrWarn(CharacterClips.WeaponIdle, clips.WeaponIdle, "Weapon Idle");
        if (!attack.IsHandHeld) OverrideOrWarn(CharacterClips.WeaponReload, attack.WeaponReload, "Weapon Reload");
        if (!changeAttack)
        {
            OverrideOrWarn(CharacterClips.WeaponWalk, clips.WeaponWalk, "Weapon walk");
            OverrideOrWarn(CharacterClips.WeaponRun, clips.WeaponRun, "Weapon run");
            OverrideOrWarn(CharacterClips.TakeWeapon, clips.TakeWeapon, "Take weapon");
        }

        Controller.ApplyClipOverrides();
        StartRoutine(SetAnimParameters(), nameof(SetAnimParameters));
    }

    void LoadAttackClips(Attack attack)
    {
        // A grenade fills both full-body slots and then, not being of type Bullets, the ordinary
        // attack slot as well. Only bullet attacks warn about a missing attack clip.
        if (attack.AttackType == TypeOfAttack.Grenade)
        {
            Controller.OverrideClip(CharacterClips.GrenadeFullBody, attack.WeaponAttacksFullBody.FirstOrDefault());
            Controller.OverrideClip(CharacterClips.GrenadeCrouchFullBody, attack.WeaponAttacksFullBodyCrouch.FirstOrDefault());
        }

        if (attack.AttackType != TypeOfAttack.Bullets) Controller.OverrideClip(CharacterClips.WeaponAttack, attack.FirstClip);
        else if (attack.IsAutomatic) OverrideOrWarn(CharacterClips.WeaponAttack, attack.WeaponAutoShoot, "Auto Shoot");
        else OverrideOrWarn(CharacterClips.WeaponAttack, attack.FirstClip, "Single Shoot");
    }

    void OverrideOrWarn(string slot, AnimationClip? clip, string description)
    {
        // The warning does not stop the override: a null clip is still handed on.
        if (clip is null) Log.Warning($"<color=yellow>Missing Component</color> [{description}] animation.");
        Controller.OverrideClip(slot, clip);
    }

    /// <summary>
    /// Attack and reload slots are left as they were, and TakeWeapon is not raised, since HandsOnly
    /// plays the take state itself.
    /// </summary>
    void SetHandsAnimations()
    {
        Controller.OverrideClip(CharacterClips.WeaponIdle, HandsIdle);
        Controller.OverrideClip(CharacterClips.WeaponWalk, HandsWalk);
        Controller.OverrideClip(CharacterClips.WeaponRun, HandsRun);
        Controller.ApplyClipOverrides();
    }

    void ResetAnimatorParameters()
    {
        foreach (var flag in WeaponFlags)
        {
            if (Animator.HasParameter(flag)) Animator.Set(flag, false);
        }
    }

    Routine SetAnimParameters()
    {
        yield return Wait.Seconds(TakeFlagDelay);
        Animator.Set(CharacterParams.TakeWeapon, true);
    }
}

/*
 * Burns fuel, flame effects and a looping sound frame by frame instead of shot by shot. The attack
 * gate calls FireAttack while the trigger is held and FireAttackOff once it is let go; ShowFlame
 * gives a replica the look and sound without the damage volume. They share attackAudioPlay, which
 * keeps a burn that is already sounding from starting again.
 */
namespace Halvorne.Pellit.Scripts;

// The flamethrower. Its victims' hit zones notice the damage volume; the weapon only switches it.
public sealed partial class WeaponController
{
    /// <summary>The flame's looping sound is playing.</summary>
    public bool attackAudioPlay;

    /// <summary>Burns for this frame.</summary>
    public void FireAttack()
    {
        if (isReloadEnabled) return;

        Animator.Set(CharacterParams.Attack, true);
        if (!attackAudioPlay) Ignite();
        SprayFlame();

        if (ActiveAttack.AttackCollider.Exists()) ActiveAttack.AttackCollider.Enabled = true;
        else Log.Error("(Weapon) <color=red>Missing components</color>: [FireCollider]. Add it, otherwise the flamethrower won't attack.");
    }

    /// <summary>Shows and sounds one frame of the flame on a replica, which burns nobody.</summary>
    public void ShowFlame()
    {
        if (!attackAudioPlay) Ignite();
        SprayFlame();
    }

    public void FireAttackOff()
    {
        // The gate repeats this call while the trigger is up, so the flag limits the stop to the
        // end of a burn.
        if (attackAudioPlay) Speaker?.Stop();
        attackAudioPlay = false;
        SetDamageVolume(ActiveAttack, on: false);
    }

    void Ignite()
    {
        Controller.PlayArmAttack();
        if (ActiveAttack.AttackAudio is not { } roar)
        {
            Log.Warning("(Weapon) <color=yellow>Missing component</color> [AttackAudio].");
            return;
        }

        // Set even without a speaker, or the arm clip would restart in the next frame.
        attackAudioPlay = true;
        if (Speaker is not { } speaker) return;

        speaker.Loops = true;
        speaker.Clip = roar;
        speaker.Play();
    }

    void SprayFlame()
    {
        var attack = ActiveAttack;
        if (attack.AttackSpawnPoint is not { } nozzle || attack.attackEffects.Count == 0)
        {
            Log.Error("(Weapon) <color=red>Missing components</color>: [AttackSpawnPoint] and/or [Fire_prefab]. "
                + "Add it, otherwise the flamethrower won't attack.");
            return;
        }

        // Fuel is counted in seconds: 0.01 left, less a frame of 0.02, stops at 0, and the gate
        // then refuses the next frame.
        attack.curAmmo = MathF.Max(attack.curAmmo - Time.FrameTime, 0);
        if (!isMultiplayerWeapon) MultiplayerFire = true;
        foreach (var effect in attack.attackEffects) effect?.Object.Copy(nozzle.Position, nozzle.Rotation);
    }
}

namespace Halvorne.Pellit.Scripts;

// Flames and blows. The player's hit zones notice the volumes; the enemy only switches them.
public sealed partial class EnemyAttack
{
    /// <summary>The arguments with which a clip calls <see cref="MeleeColliders"/>.</summary>
    public const string VolumesOn = "on", VolumesOff = "off";

    const float MeleeWindow = 1;

    /// <summary>The flame's sound has been started.</summary>
    bool attackAudioPlay;

    /// <summary>A melee window is open, and has been for so many seconds.</summary>
    bool disableColliders;
    float disableCollidersTimeout;

    // The volumes are longer than a wall is thick, and nothing else would stop them.
    bool IsWalledOff => EnemyController.Watched?.controller is { } target
        && WallBefore(target.BodyObjects.Head.Position, levelWith: EnemyController.directionObject) is not null;

    /// <summary>Switches the volumes on for a second, for a blow whose clip does not.</summary>
    public void MeleeAttack()
    {
        MeleeColliders(VolumesOn);
        (disableColliders, disableCollidersTimeout) = (true, 0);
    }

    public void MeleeColliders(string status) => SwitchVolumes(status == VolumesOn && !IsWalledOff);

    void TimeMeleeWindow()
    {
        disableCollidersTimeout += Time.FrameTime;
        if (!disableColliders || disableCollidersTimeout <= MeleeWindow) return;

        disableColliders = false;
        SwitchVolumes(on: false);
    }

    void FireAttack(AIHelper.EnemyAttack attack)
    {
        if (!attackAudioPlay)
        {
            (attackAudioPlay, Speaker.Clip) = (true, attack.AttackAudio);
            Speaker.Play();
        }

        // While the game is paused no flame burns out, so they would pile up.
        if (attack.AttackSpawnPoints.Count == 0 || Time.FrameTime == 0) return;

        attack.CurrentAmmo -= Time.FrameTime;
        for (var index = 0; index < attack.AttackSpawnPoints.Count; index++)
        {
            if (attack.AttackSpawnPoints[index] is { } nozzle) attack.Fire?.Copy(nozzle.Position, nozzle.Rotation).Active = true;
            attack.DamageColliders.ElementAtOrDefault(index)?.Enabled = !IsWalledOff;
        }
    }

    // The enemy speaks through the same source, which must be left alone unless the flame is sounding.
    void Extinguish()
    {
        if (attackAudioPlay) Speaker.Stop();
        attackAudioPlay = false;
        SwitchVolumes(on: false);
    }

    void SwitchVolumes(bool on)
    {
        foreach (var volume in EnemyController.OwnAttack.DamageColliders) volume?.Enabled = on;
    }
}

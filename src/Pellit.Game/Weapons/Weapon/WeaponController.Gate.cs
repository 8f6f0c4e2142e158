using static Halvorne.Pellit.Scripts.WeaponsHelper;

namespace Halvorne.Pellit.Scripts;

// Decides whether a request becomes an attack, and which.
public sealed partial class WeaponController
{
    const float BarrelAcceleration = 10, BarrelFiringSpeed = 20, BarrelTopSpeed = 30;
    const float NoiseRiseRate = 5;

    // The goal is a multiple of the present radius, so held fire would otherwise grow it without end.
    const float LoudestNoiseRadius = 100;

    /// <summary>The weapon has been drawn and its take has played out.</summary>
    public bool canAttack;

    /// <summary>Degrees that a minigun's barrel turns in a frame.</summary>
    public float BarrelRotationSpeed;

    float rateOfAttackTimer;

    /// <summary>The empty click has been heard since the last press.</summary>
    bool playNoAmmoSound;

    bool HasRested => rateOfAttackTimer > ActiveAttack.RateOfAttack;

    /// <summary>A replica shows every attack that it is told of, whatever its own clock says.</summary>
    bool IsNextAttackDue => isMultiplayerWeapon || HasRested;

    bool IsAbleToAttack => canAttack && !isReloadEnabled && !IsPaused && !WeaponManager.isPickUp && ActiveAttack.curAmmo > 0;

    bool MustAimFirst => Controller.IsThirdPerson && !isAimEnabled && activeAimMode && aimForAttack && !DetectObject;

    /// <summary>Takes this frame's state of the trigger: attacks if it can, and otherwise winds the last attack down.</summary>
    public void Attack(bool isAttack, TriggerPull type)
    {
        if (!isAttack || !IsAbleToAttack)
        {
            Release(type);
            return;
        }

        disableAimAfterAttackTimer = 0;
        if (MustAimFirst)
        {
            RaiseAimForAttack(type);
            return;
        }

        if (ActiveAttack.AttackType == TypeOfAttack.Minigun) SpinBarrel(BarrelAcceleration);
        SwitchAttack(type);
    }

    void SwitchAttack(TriggerPull type)
    {
        MakeNoise();
        if (ActiveAttack.IsAutomatic != (type == TriggerPull.Auto)) return;

        switch (ActiveAttack.AttackType)
        {
            case TypeOfAttack.Bullets:
            case TypeOfAttack.Minigun when BarrelRotationSpeed >= BarrelFiringSpeed:
                BulletAttack();
                break;
            case TypeOfAttack.Rockets or TypeOfAttack.GrenadeLauncher:
                RocketAttack();
                break;
            case TypeOfAttack.Grenade:
                ThrowGrenade(fullBody: Controller.AttacksWithWholeBody && !isAimEnabled && !Controller.CameraParameters.alwaysTPAim);
                break;
            case TypeOfAttack.Flame:
                FireAttack();
                break;
            case TypeOfAttack.Melee:
                MeleeAttack();
                break;
        }
    }

    void MakeNoise()
    {
        var goal = MathF.Min(Controller.noiseRadius * ActiveAttack.attackNoiseRadiusMultiplier, LoudestNoiseRadius);
        Controller.noiseRadius = Scalar.Blend(Controller.noiseRadius, goal, NoiseRiseRate * Time.FrameTime);
    }

    void Release(TriggerPull type)
    {
        if (type == TriggerPull.Auto) ReleaseAutomatic();
        else ReleaseSingle();

        if (playNoAmmoSound || ActiveAttack.curAmmo > 0) return;

        PlayNoAmmoSound();
        playNoAmmoSound = true;
    }

    void ReleaseSingle()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Melee)
        {
            if (activateMeleeTimer && rateOfAttackTimer > rateOfAttackLimit) MeleeAttackOff();
        }
        else if (HasRested || isReloadEnabled || rateOfAttackTimer > LengthOf(ActiveAttack.FirstClip))
        {
            Animator.Set(CharacterParams.Attack, false);
        }
    }

    void ReleaseAutomatic()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Flame) FireAttackOff();
        Animator.Set(CharacterParams.Attack, false);
        SpinBarrel(-BarrelAcceleration);
    }

    void SpinBarrel(float acceleration) =>
        BarrelRotationSpeed = Scalar.Clamp(BarrelRotationSpeed + acceleration * Time.FrameTime, 0, BarrelTopSpeed);

    void PlayNoAmmoSound()
    {
        if (ActiveAttack.AttackType == TypeOfAttack.Melee || Rig.cameraPause || isReloadEnabled) return;
        if (ActiveAttack.NoAmmoShotAudio is { } click) Speaker?.PlayOnce(click);
    }
}

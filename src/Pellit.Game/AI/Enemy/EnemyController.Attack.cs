using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// When to shoot, reload or strike. EnemyAttack carries it out.
public sealed partial class EnemyController
{
    /// <summary>How far a shot reaches beyond the attack radius, in percent of the range of sight.</summary>
    const float FireRangeExcess = 10;

    const float GiveUpTime = 5;

    // In degrees off the player: within the first it shoots, within the second it aims.
    const float OnTargetAngle = 5, AimingAngle = 7;

    /// <summary>How close it comes to attack, in percent of <see cref="DistanceToSee"/>.</summary>
    public float attackDistancePercent = 50;

    /// <summary>Seconds since it last attacked, and since it last perceived the player.</summary>
    float rateOfAttack, findAfterAttackTimeout;

    /// <summary>It is in a place and a pose to attack from.</summary>
    bool canPlayAttackAnimation;
    bool playAttackPhrase;

    public float AttackRadius => DistanceToSee * attackDistancePercent / 100;

    public float FireRange => OwnAttack.IsMelee ? AttackRadius : DistanceToSee * (attackDistancePercent + FireRangeExcess) / 100;

    float AngleOffPlayer => MathF.Abs(anim.Number(EnemyParams.Angle));

    void SetUpAttack()
    {
        if (OwnAttack.IsMelee)
        {
            OwnAttack.UseReload = false;
            anim.Set(EnemyParams.Melee, true);
        }

        if (OwnAttack.IsMelee || OwnAttack.IsFire) useCovers = false;
        OwnAttack.CurrentAmmo = OwnAttack.InventoryAmmo;
        rateOfAttack = OwnAttack.RateOfAttack;
    }

    void Attack(Player watched)
    {
        if (checkPositions.Count > 0) DropSearch();
        if (!playAttackPhrase) Speak(phrase3);
        playAttackPhrase = true;

        findAfterAttackTimeout += Time.FrameTime;
        if (!Perceives(watched) && findAfterAttackTimeout > GiveUpTime)
        {
            State = EnemyStates.FindAfterAttack;
            Speak(phrase2);
            return;
        }

        AttackMovement(watched);
        if (DistanceTo(watched.player) > FireRange) return;

        rateOfAttack += Time.FrameTime;
        if (OwnAttack is { UseReload: true, CurrentAmmo: <= 0 }) Reload();
        if (canPlayAttackAnimation && (OwnAttack.IsMelee || TakeAim())) AttackProcess();
    }

    void Reload()
    {
        anim.Set(EnemyParams.Reload, true);
        HoldFire();
        OwnAttack.CurrentAmmo = OwnAttack.InventoryAmmo;
        EnemyAttack.StartRoutine(EnemyAttack.ReloadTimeout(), nameof(EnemyAttack.ReloadTimeout));
    }

    /// <returns>Whether the weapon is up and on the player.</returns>
    bool TakeAim()
    {
        anim.Set(EnemyParams.Attack, true);
        return AngleOffPlayer < OnTargetAngle && (!isHuman || anim.IsIn(EnemyLayers.UpperBody, EnemyPoses.Attack));
    }

    void AttackProcess()
    {
        var own = OwnAttack;
        if (rateOfAttack < own.RateOfAttack && !own.IsFire)
        {
            if (own.IsMelee) anim.Set(EnemyParams.Attack, false);
            return;
        }

        if (!own.UseReload) WindUp(own);
        rateOfAttack = 0;
        EnemyAttack.Attack(own);

        if (own.IsMelee) Swing(own);
        else if (isHuman && own.HandsAttackAnimation is { Loops: false }) anim.Play(EnemyLayers.UpperBody, EnemyPoses.Attack);
    }

    // A clip that switches the volumes by itself knows best when the blow lands.
    void WindUp(AIHelper.EnemyAttack own)
    {
        if (DrawClip(EnemyClips.Attack, own.MeleeAttackAnimations) is { } blow && !blow.HasEvent(nameof(EnemyAttack.MeleeColliders)))
            EnemyAttack.MeleeAttack();
    }

    void Swing(AIHelper.EnemyAttack own)
    {
        anim.Set(EnemyParams.Attack, true);
        if (own.MeleeAttackAnimations is [{ Loops: false }, ..]) anim.Play(EnemyLayers.Base, EnemyPoses.Attack);
    }

    void HoldFire()
    {
        anim.Set(EnemyParams.Attack, false);
        canPlayAttackAnimation = false;
    }

    void DropAttackPose()
    {
        anim.Set(EnemyParams.Attack, false);
        anim.Set(EnemyParams.Crouch, false);
        anim.Set(EnemyParams.AllSidesMovement, false);
    }

    void LeaveAttack()
    {
        playAttackPhrase = false;
        currentCover = null;
        DropCoverPoint();
        DropStrafePoint();
        if (anim.IsOn(EnemyParams.Attack)) HoldFire();
        DropAttackPose();
    }

    void AimUpperBody()
    {
        if (State != EnemyStates.Attack || OwnAttack.IsMelee || Watched is not { } watched) return;
        if (DistanceTo(watched.player) > FireRange || AngleOffPlayer >= AimingAngle) return;
        if (anim.StateName(EnemyLayers.Base) is EnemyPoses.Crouch or EnemyPoses.TurnLeft or EnemyPoses.TurnRight) return;

        var body = watched.controller.BodyObjects;
        var target = OwnAttack.IsFire ? body.Head : body.TopBody;
        var error = Helper.AngleBetween(directionObject, target.Position - directionObject.Position);
        TurnSpineAboutEyes(Vector3.Up, -error.Y);
        TurnSpineAboutEyes(directionObject.Right, -error.X);
    }

    void TurnSpineAboutEyes(Vector3 axis, float degrees)
    {
        var (eyes, turn) = (directionObject.Position, Quaternion.About(axis, degrees));
        if (anim.Bone(HumanBone.Spine) is { } spine) spine.SetPose(eyes + turn * (spine.Position - eyes), turn * spine.Rotation);
    }
}

using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// Sight, hearing and hits fill two meters: the first sends the enemy searching, the second into the attack.
public sealed partial class EnemyController
{
    // Seconds in which each sense fills a meter.
    const float GlimpseTime = 4, PlainSightTime = 0.01f;
    const float NoiseWarningTime = 1.6f, NoiseAttackTime = 1.4f, GunfireWarningTime = 0.6f, GunfireAttackTime = 0.4f;

    /// <summary>Up to this distance an enemy is slow to notice, so that it can be crept up on, but never loses sight.</summary>
    const float ArmsLength = 5;

    const float HitWindow = 3, HitPullPerFrame = 0.5f;

    public float DistanceToSee = 30;

    /// <summary>The height of its view at <see cref="DistanceToSee"/>. At more than twice that distance it is blind.</summary>
    public float HeightToSee = 20;

    /// <summary>The full widths of its view and of the sharp middle of it, in degrees.</summary>
    public float peripheralHorizontalAngle = 60, centralHorizontalAngle = 30;

    /// <summary>Without the meters it attacks at the first sign of the player, and forgets them as quickly.</summary>
    public bool UseStates = true;

    /// <summary>It has been hit, and knows by whom without seeing or hearing them.</summary>
    public bool IKnowWherePlayerIs;

    public bool InSmoke, inGrass;

    /// <summary>The meter of that name has filled.</summary>
    public bool warning, attack;

    bool playerOnNavMesh, directVision;

    // For a while after a hit the meters do not drain, and the present one is pulled toward currentWarningValue.
    bool canReduceValue = true;
    float reduceTimeout, currentWarningValue;

    /// <summary>Alarms the enemy with a hit. A value of 1 is a full meter's worth.</summary>
    public void GetShotFromWeapon(float value)
    {
        if (Watched is not { } watched) return;

        if (UseStates)
        {
            OpenHitWindow(watched, value);
        }
        else if (DistanceTo(watched.player) <= DistanceToSee)
        {
            AlertFully(watched);
            IKnowWherePlayerIs = true;
        }
    }

    bool Perceives(Player watched) => watched.SeePlayer || watched.HearPlayer || IKnowWherePlayerIs;

    void CheckArea()
    {
        if (!playerOnNavMesh || Watched is not { } watched)
        {
            DisableAllStates();
            return;
        }

        watched.distanceBetween = DistanceTo(watched.player);
        if (watched.distanceBetween < DistanceToSee) Look(watched);
        else watched.SeePlayer = false;

        if (watched.HearPlayer) Hear(watched);
        if (!UseStates && !Perceives(watched)) DisableAllStates();
        if (UseStates && canReduceValue && !watched.SeePlayer && !watched.HearPlayer) reductionValue(watched);
        ChooseState(watched);
    }

    void Look(Player watched)
    {
        directVision = false;
        var hips = watched.seePlayersHips = Sees(watched, watched.controller.BodyObjects.Hips);
        var head = watched.seePlayersHead = Sees(watched, watched.controller.BodyObjects.Head);
        var isFar = watched.distanceBetween > ArmsLength;

        if (hips || head) CharacterDetection(watched, isFar && directVision ? PlainSightTime : GlimpseTime);
        if (hips && head && isFar && !directVision) CharacterDetection(watched, GlimpseTime);
        if (isFar && (InSmoke || !(hips || head))) watched.SeePlayer = false;
    }

    bool Sees(Player watched, SceneObject bone) => CheckRaycast(bone, directionObject, peripheralHorizontalAngle, centralHorizontalAngle,
        HeightToSee, DistanceToSee, State == EnemyStates.Attack, inGrass, ref directVision, out watched.isObstacle);

    void CharacterDetection(Player watched, float time)
    {
        watched.SeePlayer = true;
        IKnowWherePlayerIs = false;
        Notice(watched, time, time);
    }

    void Hear(Player watched)
    {
        if (watched.controller.anim.IsIn(CharacterLayers.FirstPerson, CharacterStates.Attack))
            Notice(watched, GunfireWarningTime, GunfireAttackTime);
        else
            Notice(watched, NoiseWarningTime, NoiseAttackTime);
    }

    void Notice(Player watched, float warningTime, float attackTime)
    {
        if (!UseStates) AlertFully(watched);
        else if (!warning) warning = Fill(ref watched.warningValue, warningTime);
        else if (!attack) attack = Fill(ref watched.attackValue, attackTime);
    }

    /// <returns>Whether the meter was full already.</returns>
    bool Fill(ref float meter, float time)
    {
        if (meter >= 1) return true;

        meter = MathF.Min(meter + Time.FrameTime / time, 1);
        return false;
    }

    void AlertFully(Player watched) => (warning, attack, watched.warningValue, watched.attackValue) = (true, true, 1, 1);

    void reductionValue(Player watched)
    {
        if (State is EnemyStates.Attack or EnemyStates.FindAfterAttack) return;

        if (watched.attackValue > 0) watched.attackValue -= Time.FrameTime;
        else if (watched.warningValue > 0 && State != EnemyStates.Warning) watched.warningValue -= Time.FrameTime;
    }

    void ChooseState(Player watched)
    {
        if (!warning) return;

        if (attack && Perceives(watched)) (State, findAfterAttackTimeout) = (EnemyStates.Attack, 0);
        else if (!attack && State != EnemyStates.FindAfterAttack) State = EnemyStates.Warning;
    }

    void OpenHitWindow(Player watched, float value)
    {
        switch (State)
        {
            case EnemyStates.Waypoints: currentWarningValue = watched.warningValue + value; break;
            case EnemyStates.Warning: currentWarningValue = watched.attackValue + value; break;
            case EnemyStates.FindAfterAttack: IKnowWherePlayerIs = true; break;
        }

        if (canReduceValue) (canReduceValue, reduceTimeout) = (false, 0);
    }

    void ReduceValuesFromWeapon()
    {
        reduceTimeout += Time.FrameTime;
        if (reduceTimeout > HitWindow) canReduceValue = true;
        if (canReduceValue || Watched is not { } watched) return;

        if (State == EnemyStates.Warning && PullAfterHit(ref watched.attackValue)) (attack, IKnowWherePlayerIs) = (true, true);
        else if (State == EnemyStates.Waypoints && PullAfterHit(ref watched.warningValue)) (warning, currentWarningValue) = (true, 0);
    }

    /// <returns>Whether the meter is full.</returns>
    bool PullAfterHit(ref float meter)
    {
        meter = MathF.Min(meter + (currentWarningValue - meter) * HitPullPerFrame, 1);
        return meter >= 1;
    }

    void DisableAllStates()
    {
        if (State == EnemyStates.Waypoints) return;

        if (Players is [var record, ..])
            (record.SeePlayer, record.HearPlayer, record.warningValue, record.attackValue) = (false, false, 0, 0);
        attack = IKnowWherePlayerIs = false;
        DropSearch();
        ReturnToPatrol();
        if (HasRoute) StartMovement();
    }
}

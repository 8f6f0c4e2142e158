using static Halvorne.Pellit.Scripts.AIHelper;

namespace Halvorne.Pellit.Scripts;

// Where it goes during an attack: closing in, standing, or side-stepping from point to point.
public sealed partial class EnemyController
{
    // The share of the turn toward the player that it makes in a second: lazily at first, then snapping on.
    const float SlowTurnRate = 1, FastTurnRate = 10;

    const float StrafeLength = 10, StrafeReach = 2, MeleeStrafeReach = 1;
    const int StrafePause = 1, ShortestMeleePause = 5, LongestMeleePause = 9;

    // Where a short-ranged enemy steps to: degrees either side of the player's facing, at this share of its attack radius.
    const int CirclingAngle = 90;
    const float CirclingShare = 2f / 3;

    /// <summary>In range it keeps moving, and does not stand to attack.</summary>
    public bool allSidesMovement;

    /// <summary>Where it is side-stepping to.</summary>
    public SceneObject? MovementPoint;

    bool setRandomMovementPoint;
    float randomMovementTimeout;

    // The facing toward the player, and the turn to it in degrees.
    Quaternion desiredRotation;
    float desiredRotationAngle;

    void AttackMovement(Player watched)
    {
        if (useCovers && !setCoverPoint) SetCoverPoint();
        if (!useCovers || !CoverPoint.Exists()) ChoosePointOnMap(watched);

        var rate = MathF.Abs(desiredRotationAngle) > OnTargetAngle ? SlowTurnRate : FastTurnRate;
        Object.Rotation = Quaternion.Blend(Object.Rotation, desiredRotation, rate * Time.FrameTime);
        agent.TurnsObject = false;
    }

    void ChoosePointOnMap(Player watched)
    {
        if (DistanceTo(watched.player) > AttackRadius)
        {
            MoveToPlayer(watched);
        }
        else if (!allSidesMovement)
        {
            if (!agentIsStopped) StopMovement();
            canPlayAttackAnimation = true;
        }
        else if (!setRandomMovementPoint)
        {
            SetRandomPoint(watched);
        }
    }

    void MoveToPlayer(Player watched)
    {
        anim.Set(EnemyParams.Run, true);
        StartMovement();
        DropCoverPoint();
        DropStrafePoint();
        HeadFor(watched.player.Position);
    }

    void SetRandomPoint(Player watched)
    {
        MovementPoint = OwnAttack.IsFire || OwnAttack.IsMelee
            ? PointBefore(watched)
            : GeneratePointOnNavMesh(Object.Position, DrawLevelDirection(), StrafeLength, randomNextDirection: true);

        setRandomMovementPoint = MovementPoint is not null;
        if (MovementPoint is null)
        {
            StopStrafing();
        }
        else
        {
            HeadFor(MovementPoint.Position);
            StartMovement();
        }

        DropCoverPoint();
        canPlayAttackAnimation = true;
    }

    SceneObject? PointBefore(Player watched)
    {
        var turn = Quaternion.About(Vector3.Up, Random.Between(-CirclingAngle, CirclingAngle));
        var direction = turn * watched.controller.DirectionObject.Forward;
        return GeneratePointOnNavMesh(watched.player.Position, direction, AttackRadius * CirclingShare, randomNextDirection: true);
    }

    void RandomMovementBehaviour()
    {
        if (Watched is { } watched) MeasureTurnToward(watched.player.Position);
        if (!allSidesMovement || !setRandomMovementPoint || !MovementPoint.Exists()) return;

        if (Object.Position.DistanceTo(agent.Destination) > (OwnAttack.IsMelee ? MeleeStrafeReach : StrafeReach)) Strafe();
        else PauseAtStrafePoint();
    }

    void MeasureTurnToward(Vector3 point)
    {
        var direction = (point - Object.Position).Flat;
        desiredRotation = Quaternion.Facing(direction);
        desiredRotationAngle = Helper.AngleBetween(Object.Forward, direction);
        anim.Set(EnemyParams.Angle, desiredRotationAngle);
    }

    void PauseAtStrafePoint()
    {
        StopStrafing();
        randomMovementTimeout += Time.FrameTime;
        if (randomMovementTimeout <= (OwnAttack.IsMelee ? Random.Between(ShortestMeleePause, LongestMeleePause + 1) : StrafePause)) return;

        randomMovementTimeout = 0;
        DropStrafePoint();
    }

    void Strafe()
    {
        anim.Set(EnemyParams.AllSidesMovement, true);
        AllSidesMovement(StepAngle, anim);
    }

    void StopStrafing()
    {
        anim.Set(EnemyParams.AllSidesMovement, false);
        StopMovement();
    }

    void DropStrafePoint()
    {
        setRandomMovementPoint = false;
        Drop(ref MovementPoint);
    }
}
